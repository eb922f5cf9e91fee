using System.Collections;

namespace Vrel.Combat;

/// <summary>Starts a skill's effects on the fighters when its swing lands.</summary>
public sealed class Skills_VFXController : Component
{
    // The records' own delays are not waited for: an effect belongs on the hit.
    private const float Delay = 0;

    private static readonly Vector2 SpecialJolt = new(0.06f, -0.12f);

    private static Skills_VFXData? skillsVFXData;

    [Inject] private readonly IVFXProvider vfxProvider = null!;

    /// <summary>The controller of the running battle.</summary>
    public static Skills_VFXController? Instance { get; private set; }

    /// <summary>The slot that every fighter carries for these effects.</summary>
    public static Template<VFX_AtlasAnimation> skillVFXPrefab { get; } = new(VFX_AtlasAnimation.Build);

    public static SkillVFX? FindVFX(Skill skill) => skillsVFXData?.Find(skill);

    public void RunSkillVFX(Skill skill, CharacterIA selfTarget, CharacterIA?[]? targets)
    {
        if (FindVFX(skill) is not { } effects)
        {
            return;
        }

        RunSkillVFX(effects, self: true, selfTarget);
        foreach (var target in (targets ?? []).OfType<CharacterIA>().Distinct())
        {
            var isAlly = target.isEnemy == selfTarget.isEnemy;
            RunSkillVFX(isAlly ? effects.onAllies ?? effects : effects, self: false, target);
        }

        if (skill == selfTarget.SpecialSkill && skill.CurrentSkillTier.damageEffects.Length > 0)
        {
            Camera.Main?.Node.PunchPosition(SpecialJolt, 0.3f, vibrato: 20);
        }
    }

    public void RunSkillVFX(SkillVFX? skillVFX, bool self, CharacterIA? target)
    {
        if (skillVFX is null || target is null
            || GetVFXAssetsData(self ? skillVFX.selfVFX : skillVFX.targetVFX) is not { } atlas)
        {
            return;
        }

        // A target's effect is drawn for a blow that comes from the left.
        var facing = new Vector2(target.isEnemy ? 1 : -1, 1);
        var (position, rotation, scale) = self
            ? (skillVFX.selfPosition, skillVFX.selfRotation, skillVFX.selfScale)
            : (skillVFX.targetPosition, skillVFX.targetRotation, skillVFX.targetScale * facing);
        StartRoutine(WaitAndRunSkillVFX(target.vfx_hit, atlas, position, rotation, scale, Delay));
    }

    /// <summary>Has the first frames of a skill's effects read while its swing is on its way to the hit.</summary>
    public void ExpectSkillVFX(Skill skill)
    {
        var references = FindVFX(skill) is { } effects ? effects.References : [];
        foreach (var atlas in references.Select(GetVFXAssetsData).OfType<SpriteAtlas>())
        {
            if (VFX_AtlasAnimation.FirstFrameOf(atlas) is { } first)
            {
                Assets.Expect(first);
            }
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        skillsVFXData = Assets_ReferencesManager.Instance.skillsVFX;
    }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    private static IEnumerator WaitAndRunSkillVFX(
        VFX_AtlasAnimation anim, SpriteAtlas vfxData, Vector2 position, float rotation, Vector2 scale, float delay)
    {
        yield return Wait.Seconds(delay);
        anim.SetAndRun(vfxData, position, rotation, scale, flip: false);
    }

    private SpriteAtlas? GetVFXAssetsData(AssetReference<SpriteAtlas>? reference) =>
        reference is { Key: not "" } ? vfxProvider.GetVFXData(reference.Key) : null;
}
