namespace Vrel.Server.Characters;

/// <summary>What the fragments of a hero at the highest rank are worth in extra shards.</summary>
internal sealed class SurplusRates : IContent
{
    private const string File = "surplus-fragments.json";

    public SurplusRates(GameContent content)
    {
        ShardsPerFragment = content.Read<Dictionary<CharacterRarity, int>>(File);
        foreach (var hero in content.Get<Cast>().Heroes)
            content.Require(ShardsPerFragment.GetValueOrDefault(hero.Rarity) > 0, File, $"{hero.Rarity} has no rate.");
    }

    public IReadOnlyDictionary<CharacterRarity, int> ShardsPerFragment { get; }
}
