using System.Text.RegularExpressions;
using Vrel.App;
using Vrel.Backend;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.App;

public sealed class ArtRegistryTests : AppStage
{
    private static Assets_ReferencesManager Art => Assets_ReferencesManager.Instance;

    [Fact]
    public void EverythingThatTheDataNamesHasItsOwnArt()
    {
        LaunchToHome();
        var modes = PlayFabData.chaptersProgression;
        var currencies = CurrencyCodes.Wallet.Except([CurrencyCodes.QuorvelCoins]);
        var regions = Authored("battleBackgroundName");

        Assert.All(currencies, id => Assert.NotNull(Art.GetCurrencySprite(id)));
        Assert.All(PlayFabData.levelEnergy.Keys, id => Assert.NotNull(Art.GetEnergySprite(id)));
        Assert.All(Authored("effectId"), id => Assert.NotNull(Art.GetSkillConditionSprite(id)));
        Assert.All(Authored("iconName"), name => Assert.Equal(name, Art.GetSkillIcon(name).Name));
        Assert.All(regions, name => Assert.Contains(name, Art.GetLayeredBackgroundData(name).FG[0].Key));
        Assert.All(modes[GameModes.Challenge].Keys, id => Assert.NotNull(Art.GetChallengeSprite(id)));
        Assert.All(modes[GameModes.Journey].Keys, id => Assert.NotNull(Art.GetJourneySprite(id)));
        Assert.All(modes[GameModes.Event].Keys, id => Assert.NotNull(Art.GetEventHomeSprite(id)));
        Assert.All(modes[GameModes.Event].Keys, id => Assert.NotNull(Art.GetEventUITemplate(id)));
        Assert.Empty(Errors);
    }

    [Fact]
    public void EveryCharactersTemplatesLoadOnceAndStand()
    {
        LaunchToHome();
        var resolver = Resolve<ICharacterAssetReferenceResolver>();
        var (roster, packs) = (PlayFabData.playerCharactersRoster, Art.charactersAssetPacks);
        var preload = resolver.PreloadCharacters([.. roster, .. roster]);

        foreach (var reference in packs.SelectMany(pack => new[] { pack.uiTemplate, pack.battleTemplate }))
        {
            var template = Finished(resolver.Resolve(reference));
            Assert.Same(reference.Asset, template);
            Assert.NotNull(template!.Instantiate(Scenes.Active.Root).Find<Puppet>());
        }

        Assert.True(preload.IsCompletedSuccessfully);
        Assert.Throws<KeyNotFoundException>(() => Art.GetCharacterFragment("char_nobody"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void APortraitFollowsTheRankWithinWhatThePackHas()
    {
        LaunchToHome();
        var hero = PlayFabData.playerCharactersRoster.First(hero => hero.MinRank == 3);
        Art.GetCharacterReferences(hero.id)!.profilePortraits = [.. Assets.SpritesIn("guide").Take(3)];

        Assert.Equal(
            ["angry", "embarrassed", "happy", "happy"],
            new[] { 1, 4, 7, 9 }.Select(rank => Art.GetCharacterProfilePortrait(hero, rank).Name));
    }

    [Theory]
    [InlineData(2, "league-2", "base-bronze")]
    [InlineData(3, "league-3", "base-silver")]
    [InlineData(6, "league-6", "base-gold")]
    [InlineData(9, "league-0", "base-bronze")]
    public void ALeagueHasItsEmblemAndBase(int league, string emblem, string stand)
    {
        LaunchToHome();

        Assert.Equal((emblem, stand), (Art.GetLeagueSprite(league).Name, Art.GetLeagueBaseSprite(league).Name));
    }

    [Fact]
    public void CardsFilledTogetherAllGetTheDefaultSprite()
    {
        LaunchToHome();

        var sprites = Finished(Task.WhenAll(
            Art.GetChestSprite("chests/none"),
            Art.GetChestSprite(null),
            Art.GetGachaSprite(""),
            Art.GetChestSprite("chests/gold")));

        Assert.Equal(["bronze", "bronze", "bronze", "gold"], sprites.Select(sprite => sprite.Name));
        Assert.Equal(2, Errors.Count);
    }

    private static List<string> Authored(string key) =>
    [
        .. Directory.GetFiles(Path.Combine(Device.ContentFolder, "data"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), $"\"{key}\": \"([^\"]+)\""))
            .Select(match => match.Groups[1].Value)
            .Distinct(),
    ];
}
