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
    private const float Reach = 215;
    private const float ChestHeight = 125;
    private const float AwayAlpha = 0.35f;

    // Runners from different cells stop at different places, so that several at one target do not stand in a heap.
    private const float ReachPerColumn = 45;
    private static readonly float[] LaneByCell = [15, -15, 65, 45, -45, -55];

    internal Node streaks = null!;

    private readonly List<Missile> missiles = [];

    private AnimatorState? state;
    private SwingStyle? swing;
    private float hit;
    private CharacterIA[] targets = [];
    private Vector2 standOff;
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
            var time = animator.StateTime;
            if (swing.Dash)
            {
                Dash(time, animator.State.Length);
            }
            else if (swing.Missile is not null)
            {
                var release = swing.ReleaseTime(hit);
                Throw(swing, (time - release) / (hit - release));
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
        if (swing is not null)
        {
            var cell = CombatManager.Instance.AlliesOf(fighter).GetPosition(fighter) ?? new(0, 0);
            standOff = new(Reach + cell.columnIndex * ReachPerColumn, LaneByCell[cell.Index]);
            hit = FighterAnimator.HitTimeOf(next);
            targets = Opponents();
        }

        released = false;
        streaks.Active = false;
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

    private void Dash(float time, float length)
    {
        if (time < hit)
        {
            // The target may be running too. It is met on the way, but never chased back past the start.
            var toTarget = Node.Parent!.ToLocal(targets[0].Node.GlobalPosition) - (Node.LocalPosition - offset);
            destination = new(Facing * MathF.Max(toTarget.X * Facing - standOff.X, 0), toTarget.Y + standOff.Y);
        }

        var going = Math.Clamp((time - hit + RunSeconds) / RunSeconds, 0, 1);
        var returning = Math.Clamp((time - hit - LingerSeconds) / (length - hit - LingerSeconds), 0, 1);
        MoveTo(
            destination * (Ease.InOutSine(going) - Ease.InOutSine(returning)),
            hop: HopHeight * MathF.Sin(returning * MathF.PI));
        ShowStreaks(MathF.Sin(going * MathF.PI) * MathF.Min(destination.Length() / (2 * Reach), 1));
    }

    private void ShowStreaks(float strength)
    {
        streaks.Active = strength > 0.05f;
        streaks.Scale = new(Facing * strength, 1);
    }

    private void MoveTo(Vector2 to, float hop)
    {
        Node.Position += to - offset;
        offset = to;
        body.Position = body.Position with { Y = hop };

        // Away from its place, a runner's bars would be taken for those of whoever it passes.
        fighter.SetOverheadAlpha(float.Lerp(1, AwayAlpha, MathF.Min(to.Length() / Reach, 1)));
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
