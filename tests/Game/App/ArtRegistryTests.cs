/*
 * Checks what the art registry returns for sprites, character templates, portraits by rank and
 * league emblems. Each test first launches to the home scene through the base class and then asks
 * the registry through Art. Lookups that return a task go through Finished, which steps frames
 * until the task completes.
 */
using Vrel.App;
using Vrel.Backend;
using Vrel.Engine;

namespace Vrel.Tests.Game.App;

public sealed class ArtRegistryTests : AppStage
{
    private static Assets_ReferencesManager Art => Assets_ReferencesManager.Instance;

    [Fact]
    public void ArtIsFoundByTheNameOfItsFile()
    {
        LaunchToHome();

        Assert.Equal("condition-attack-up-condition", Art.GetSkillConditionSprite("AttackUpCondition")?.Name);
        Assert.Equal("pip-basic", Art.GetSkillIcon("pip-basic").Name);
        Assert.Equal("journey-river", Art.GetJourneySprite("journey-river")?.Name);
        Assert.Equal("backgrounds/dam-foreground", Art.GetLayeredBackgroundData("dam").FG[0].Key);
        Assert.Empty(Errors);
    }

    [Fact]
    public void EveryCharactersTemplatesLoadOnceAndStand()
    {
        LaunchToHome();
        var resolver = Resolve<ICharacterAssetReferenceResolver>();
        var (roster, packs) = (PlayFabData.playerCharactersRoster, Art.charactersAssetPacks);
        // The roster is listed twice, so one preload asks for each character twice. Nothing waits
        // for this task directly: the frames that Finished runs below must be enough to complete
        // it.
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
        // With three portraits and a lowest rank of 3, ranks 1 and 4 get the first and second, 7
        // gets the third, and 9 stays on the third because there is no fourth.
        Art.GetCharacterReferences(hero.id)!.profilePortraits = [.. Assets.SpritesIn("guide").Take(3)];

        Assert.Equal(
            ["angry", "embarrassed", "happy", "happy"],
            new[] { 1, 4, 7, 9 }.Select(rank => Art.GetCharacterProfilePortrait(hero, rank).Name));
    }

    /// <summary>
    /// League 9 falls back to the emblem of league 0 and the bronze base.
    /// </summary>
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

        // The four requests start before another frame runs, so they overlap. Three end with the
        // default, bronze, yet only two errors are logged.
        var sprites = Finished(Task.WhenAll(
            Art.GetChestSprite("chests/none"),
            Art.GetChestSprite(null),
            Art.GetGachaSprite(""),
            Art.GetChestSprite("chests/gold")));

        Assert.Equal(["bronze", "bronze", "bronze", "gold"], sprites.Select(sprite => sprite.Name));
        Assert.Equal(2, Errors.Count);
    }
}
