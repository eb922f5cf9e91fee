using Newtonsoft.Json;

namespace Vrel.Campaign;

/// <summary>The traits that a character needs to join the party of a level.</summary>
public class LevelTraitRequirements
{
    public TraitRequirementsType requirementType;

    /// <summary>Trait names separated by commas.</summary>
    [Trait]
    public string traitRequirements = "";

    public enum TraitRequirementsType
    {
        None,
        AtLeastOne,
        All,
    }

    [JsonIgnore]
    public Trait?[] Traits => TraitList.Authored.Resolve(traitRequirements);

    /// <summary>One name to a line.</summary>
    public override string ToString() => traitRequirements.Replace(',', '\n');
}
