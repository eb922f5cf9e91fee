/*
 * Checks the chapter map against the shipped chapter files and on the running campaign screen.
 * Tests on the screen place the cached story with StandAt before the map or path is built, since
 * the marks, scroll and tooltip are drawn from that position. Marks searches the scene afresh on
 * each read, so it reflects rebuilt maps.
 */
using System.Numerics;
using Newtonsoft.Json;
using Vrel.App;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Domain.VisualPath;
using Vrel.Engine;
using Vrel.Model;
using Vrel.Presentation.StoryMode;

namespace Vrel.Tests.Game.Campaign;

public sealed class ChapterMapTests : CampaignStage
{
    private static List<LevelMarkSelector> Marks => Scenes.FindAll<LevelMarkSelector>();

    [Fact]
    public void EveryStoryChapterHasAMarkForEachLevelWithTheBossesInPlace()
    {
        var files = Directory.GetFiles(Path.Combine(Device.ContentFolder, "data", "chapters"), "C*.json");
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var chapter = JsonConvert.DeserializeObject<Chapter>(File.ReadAllText(file))!;
            var map = Resolve<IChapterMapLoader>().GetMapByChapter(chapter.id);
            var marks = map.Path.Build().FindAll<LevelMarkSelector>(includeInactive: true);

            Assert.True(Assets.HasSprite(map.Sprite.Key));
            // Comparing whole sequences checks the number of marks as well as the place of each
            // boss.
            Assert.Equal(
                chapter.levels.Select(level => level.HasBoss),
                marks.Select(mark => mark.Type == LevelMarkSelector.LevelType.Boss));

            // Clear of the title above and of the road below.
            Assert.All(marks, mark => Assert.InRange(-mark.Node.Position.Y, 400, 680));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, -340)]
    [InlineData(14, -960)]
    public void TheMapTicksWhatIsWonAndPinsTheCurrentLevel(int index, float scroll)
    {
        StandAt(index);
        OpenMap();

        // The preloader of a home scene that reopened the map comes after it.
        Assert.True(Find<ChapterMapChanger>().SetMapAsync().IsCompletedSuccessfully);

        Assert.Equal(15, Marks.Count);
        // The index equals the number of levels won: at index 4, levels 0 to 3 are ticked and the
        // fifth is selected.
        Assert.Equal(index, Marks.Count(mark => mark.checkImage.Alpha == 1));
        Assert.Same(Marks[index], Marks.Single(mark => mark.IsSelected));
        Assert.Equal(scroll, Named("Painting").Position.X);
        Assert.Equal(10, Vector2.Distance(Marks[index].Node.GlobalPosition, Named("Tooltip").GlobalPosition), 0.1);
    }

    [Fact]
    public void AFinishedStoryOffersNoFight()
    {
        // Index 14 is the last of the 15 levels. A completed story stays on it, so the status has
        // to be what disables the fight.
        StandAt(14);
        PlayFabData.MainStory.chapterStatus = ChaptersCollectionStatus.Completed;
        OpenMap();

        Assert.False(Named("Fight").Require<Button>().Interactable);
        Assert.False(Named("Tooltip").ReceivesInput);
    }

    [Fact]
    public void FiguresNeitherPileUpNorArriveAfterTheMapHasClosed()
    {
        var (screen, road) = (Find<ChapterMapScreen>(), Named("Sparring"));
        // Closing straight after opening must cancel figures still on their way.
        screen.Show();
        screen.Back();
        Run(0.5f);
        Assert.Empty(road.FindAll<Puppet>(includeInactive: true));

        screen.Show();
        screen.Back();
        screen.Show();
        // Nine seconds is long enough for figures from both openings to arrive, and three shows
        // that the first opening added none.
        Run(9);
        Assert.Equal(3, road.FindAll<Puppet>().Count);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheGeneratedPathStartsAtTheCurrentLevel()
    {
        StandAt(3);
        var path = Show(StoryMap_LevelsPathView.Build());
        Run(0.1f);

        var levels = path.FindAll<StoryMap_LevelView>();
        Assert.Equal(12, levels.Count);
        // One label on the whole path shows that just the current level is named. The view after
        // it is 1-5, a boss.
        Assert.Equal(["1-4"], TextsOf(path));
        Assert.Contains(levels[1].Node.FindAll<Image>(), image => image.Sprite?.Address == "map/mark-boss");
        Assert.InRange(levels[0].Node.GlobalPosition.X, -110, 110);
    }
}
