using Vrel.Server.Characters;

namespace Vrel.Server.Campaign;

/// <summary>The traits that each member of a level's party must have.</summary>
internal sealed record TraitRule(TraitRule.Kind requirementType, string traitRequirements = "")
{
    internal enum Kind
    {
        None,
        AtLeastOne,
        All,
    }

    public bool Admits(CharacterSheet hero) => requirementType switch
    {
        Kind.AtLeastOne => traitRequirements.Split(',').Any(hero.Traits.Contains),
        Kind.All => traitRequirements.Split(',').All(hero.Traits.Contains),
        _ => true,
    };
}
