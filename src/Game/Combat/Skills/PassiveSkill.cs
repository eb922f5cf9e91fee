using Newtonsoft.Json;

namespace Vrel.Combat;

/// <summary>A skill that fires by itself when its trigger's event happens.</summary>
public class PassiveSkill
{
    /// <summary>Also the item of the "PassiveSkills" texts that names it.</summary>
    public string id = "";

    public string Name = "Default name";

    [JsonIgnore]
    public Sprite? icon;

    public string iconName = "";
    public int level = 1;

    /// <summary>Whose health or death is watched.</summary>
    public PassiveSkillTriggerTarget triggerTarget;

    /// <summary>When not empty, the effects reach only targets with one of these comma-separated traits.</summary>
    [Trait]
    public string traits = "";

    public TriggerType triggerType;

    /// <summary>Fires at every event, not only at the first.</summary>
    public bool loop;

    /// <summary>The share of health at which <see cref="TriggerType.HealthBelowPST"/> fires.</summary>
    public float amount;

    /// <summary>The period of <see cref="TriggerType.TimeBasedPST"/>, in seconds.</summary>
    public float duration;

    /// <summary>One tier for each level, from level 1.</summary>
    public SkillTier[] skillLevels = [new()];

    [JsonIgnore]
    public int LevelIndex => Math.Max(0, level - 1);

    [JsonIgnore]
    public SkillTier CurrentSkillTier => SkillTier.At(skillLevels, level, "Passive Skill", Name);

    [JsonIgnore]
    public SkillEffect[] SkillEffects => CurrentSkillTier.Effects();

    [JsonIgnore]
    public Trait?[] TargetTraits => string.IsNullOrEmpty(traits) ? [] : TraitList.Authored.Resolve(traits);

    public CharacterIA?[] GetTargets(CharacterIA attacker) => SkillEffect.TargetsOf(SkillEffects, attacker);
}
