namespace Vrel.Combat;

/// <summary>
/// Takes a swing to its target, on foot or as a missile. It goes by the animator's clock, so that the swing arrives
/// on its hit and stands still when the animator does.
/// </summary>
public sealed class FighterMotion(CharacterIA fighter, FighterStyle style, Node body) : Component
{
    private const float RunSeconds = 0.3f;
    private const float LingerSeconds = 0.14f;
    private const float HopHeight = 46;
    private const float Reach = 175;
    private const float ChestHeight = 125;

    private readonly List<Missile> missiles = [];

    private AnimatorState? state;
    private SwingStyle? swing;
    private CharacterIA[] targets = [];
    private Vector2 destination;
    private Vector2 offset;
    private bool released;

    private float Facing => fighter.isEnemy ? -1 : 1;

    private static Vector2 ChestOf(CharacterIA target) => target.Node.ToGlobal(new(0, ChestHeight));

    protected override void OnLateUpdate()
    {
        var animator = fighter.Animator;
        if (!ReferenceEquals(animator.State, state))
        {
            Enter(animator.State);
        }

        if (swing is not null && targets.Length > 0)
        {
            var (time, hit) = (animator.StateTime, animator.State.Events[0].Time);
            if (swing.Dash)
            {
                Dash(time, hit, animator.State.Length);
            }
            else if (swing.Missile is not null)
            {
                Throw(swing, (time - hit) / swing.FlightTime + 1);
            }
        }

        body.Require<CharacterIA_Vehicle>().Depth = Formation_View.DepthAt(Node.GlobalPosition.Y);
    }

    private void Enter(AnimatorState next)
    {
        state = next;
        swing = next.Name switch
        {
            FighterAnimator.AttackState => style.Basic,
            CombatManager.SpecialSkillStateName => style.Special,
            _ => null,
        };
        targets = swing is null ? [] : Opponents();
        released = false;
        DropMissiles();

        // A fighter that is cut down in its run falls where it is.
        if (!fighter.IsDead)
        {
            MoveTo(Vector2.Zero, hop: 0);
        }
    }

    private CharacterIA[] Opponents() =>
    [
        .. (fighter.skillBeingUsed?.GetTargets(fighter) ?? []).OfType<CharacterIA>()
            .Where(target => target.isEnemy != fighter.isEnemy).Distinct(),
    ];

    private void Dash(float time, float hit, float length)
    {
        if (time < hit)
        {
            // The target may be running too. It is met on the way, but never chased back past the start.
            var toTarget = Node.Parent!.ToLocal(targets[0].Node.GlobalPosition) - (Node.LocalPosition - offset);
            destination = new(Facing * MathF.Max(toTarget.X * Facing - Reach, 0), toTarget.Y * 0.88f);
        }

        var going = Math.Clamp((time - hit + RunSeconds) / RunSeconds, 0, 1);
        var returning = Math.Clamp((time - hit - LingerSeconds) / (length - hit - LingerSeconds), 0, 1);
        MoveTo(
            destination * (Ease.InOutSine(going) - Ease.InOutSine(returning)),
            hop: HopHeight * MathF.Sin(returning * MathF.PI));
    }

    private void MoveTo(Vector2 to, float hop)
    {
        Node.Position += to - offset;
        offset = to;
        body.Position = body.Position with { Y = hop };
    }

    private void Throw(SwingStyle thrown, float progress)
    {
        if (progress >= 0 && !released)
        {
            released = true;
            targets = Opponents();
            missiles.AddRange(targets.Select(_ => Node.Add(Missile.Build(thrown)).Require<Missile>()));
        }

        if (progress >= 1)
        {
            DropMissiles();
        }

        for (var i = 0; i < missiles.Count; i++)
        {
            missiles[i].Show(Node.ToGlobal(new(Facing * 80, ChestHeight + 15)), ChestOf(targets[i]), progress);
        }
    }

    private void DropMissiles()
    {
        missiles.ForEach(missile => missile.Node.Destroy());
        missiles.Clear();
    }
}
