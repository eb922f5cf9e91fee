using System.Collections;

namespace Vrel.Combat;

/// <summary>Starts a skill's effects on the fighters when its swing lands.</summary>
public sealed class Skills_VFXController : Component
{
    private static readonly Vector2 SpecialJolt = new(0.06f, -0.12f);

    [Inject] private readonly IVFXProvider vfxProvider = null!;

    /// <summary>The controller of the running battle.</summary>
    public static Skills_VFXController? Instance { get; private set; }

    public SkillVFX? FindVFX(Skill skill) => vfxProvider.FindVFX(skill);

    public void RunSkillVFX(Skill skill, CharacterIA selfTarget, CharacterIA?[]? targets)
    {
        if (FindVFX(skill) is not { } effects)
        {
            return;
        }

        Run(effects.selfVFX, selfTarget, effects.selfPosition, effects.selfRotation, effects.selfScale);
        foreach (var target in (targets ?? []).OfType<CharacterIA>().Distinct())
        {
            if (target.isEnemy == selfTarget.isEnemy && effects.allyVFX is not null)
            {
                Run(effects.allyVFX, target, effects.selfPosition, effects.selfRotation, effects.selfScale);
            }
            else
            {
                // Effects are drawn for a blow that comes from the left.
                var scale = effects.targetScale * new Vector2(selfTarget.isEnemy ? -1 : 1, 1);
                Run(effects.targetVFX, target, effects.targetPosition, effects.targetRotation, scale);
            }
        }

        if (skill == selfTarget.SpecialSkill && skill.CurrentSkillTier.damageEffects.Length > 0)
        {
            Camera.Main?.Node.PunchPosition(SpecialJolt, 0.3f, vibrato: 20);
        }
    }

    protected override void OnStart() => Instance = this;

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private static IEnumerator WaitAndRunSkillVFX(
        VFX_AtlasAnimation anim, SpriteAtlas vfxData, Vector2 position, float rotation, Vector2 scale)
    {
        yield return null;
        anim.SetAndRun(vfxData, position, rotation, scale);
    }

    private void Run(
        AssetReference<SpriteAtlas>? reference, CharacterIA target, Vector2 position, float rotation, Vector2 scale)
    {
        if (reference is { Key: not "" } && vfxProvider.GetVFXData(reference.Key) is { } atlas)
        {
            StartRoutine(WaitAndRunSkillVFX(target.vfx_hit, atlas, position, rotation, scale));
        }
    }
}
