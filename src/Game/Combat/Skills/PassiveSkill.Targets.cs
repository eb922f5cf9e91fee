using Newtonsoft.Json;

namespace Vrel.Combat;

public partial class PassiveSkill
{
    /// <summary>One slot for each name in <see cref="traits"/>, left empty where the name is unknown.</summary>
    [JsonIgnore]
    public Trait?[] TargetTraits =>
        string.IsNullOrEmpty(traits) ? [] : Assets_ReferencesManager.Instance.characterTraits.Resolve(traits);

    public CharacterIA?[] GetTargets(CharacterIA attacker) => SkillEffect.TargetsOf(SkillEffects, attacker);
}
