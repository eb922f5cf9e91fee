/*
 * Checks how a character's comma-separated trait text is matched: a space after the comma becomes
 * part of the name, so "beast, flier" fails, and an unknown name keeps its place as null.
 */
using Vrel.Characters;

namespace Vrel.Tests.Game.Characters;

[Collection(SharedState.Name)]
public sealed class TraitTests
{
    [Theory]
    [InlineData("beast,flier", true)]
    [InlineData("beast, flier", false)]
    [InlineData("beast", false)]
    public void A_character_needs_every_trait_spelt_exactly(string traits, bool expected) =>
        Assert.Equal(expected, new Character_data { traits = traits }.HasTraits(["beast", "flier"]));

    [Fact]
    public void An_unknown_trait_leaves_a_slot_that_matches_nothing()
    {
        var character = new Character_data { traits = "unheard-of,beast" };

        Assert.Equal([null, "beast"], character.Traits.Select(trait => trait?.name));
        Assert.False(character.HasTrait("unheard-of"));
    }
}
