using Newtonsoft.Json;

namespace Vrel.Combat;

/// <summary>An active skill. It is started by its cooldown when it is timed, and otherwise by energy.</summary>
public partial class Skill
{
    /// <summary>Also the item of the "Skills" texts that names it.</summary>
    public string id = "";

    public string Name = "Default name";
    public SkillTypeLabel typeLabel;
    public string description = "Default description";

    [JsonIgnore]
    public Sprite? icon;

    public string iconName = "";

    /// <summary>The cost of a special skill, which is also the size of its owner's energy bar.</summary>
    public int energy = 100;

    public string animationTrigger = "Attack";
    public int level = 1;
    public bool timedSkill;
    public float cooldown;
    public float initialCooldown;
    public bool affectedByBlind;

    /// <summary>One tier for each level, from level 1.</summary>
    public SkillTier[] skillLevels = [new()];

    [JsonIgnore]
    public float CurrentCooldown { get; set; }

    [JsonIgnore]
    public bool IsReady => CurrentCooldown <= 0;

    [JsonIgnore]
    public int LevelIndex => Math.Max(0, level - 1);

    [JsonIgnore]
    public SkillTier CurrentSkillTier => SkillTier.At(skillLevels, level, "Skill", Name);

    [JsonIgnore]
    public SkillEffect[] SkillEffects => CurrentSkillTier.Effects();

    public void InitializeCooldown() => CurrentCooldown = initialCooldown;

    public void ReduceCooldown(float amount) => CurrentCooldown -= amount;

    public void ResetCooldown() => CurrentCooldown = cooldown;
}
