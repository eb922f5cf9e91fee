using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Leagues;
using Vrel.Tests.Game.App;
using Vrel.Ui;

namespace Vrel.Tests.Game.Campaign;

/// <summary>A new player at home on the real backend, with the screens that the preloader serves.</summary>
public abstract class CampaignStage : AppStage
{
    protected CampaignStage()
    {
        PlayFabData.CurrentGameMode = "story";
        PlayFabData.CurrentChaptersCollectionId = "main_story";
        PlayerLevelUp_View.levelUpDone = false;
        ActiveViewManager.KeyBackEnabled = true;
        LaunchToHome();
        Show(Nodes.Group("Home",
            HomeScreen.Build(out var home),
            CampaignScreens.Build(home, out var preloader, out _),
            LeagueScreens.Build(home, preloader)));
        Run(0.2f);
    }

    protected static T Find<T>()
        where T : class
    {
        Stage.Step(0);
        return Scenes.Find<T>(includeInactive: true)!;
    }

    protected static Node Named(string name) => Scenes.Active.Root.Find(name)!;

    protected static List<string> TextsOf(Node node) => [.. node.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Moves the cached story on within its first chapter. The server knows nothing of it.</summary>
    protected static void StandAt(int index)
    {
        var chapter = PlayFabData.MainStory.currentChapterData;
        var level = chapter.levels[index];
        PlayFabData.UpdateCurrentChaptersProgression(chapter.id, level.id, level, chapter);
    }

    protected void OpenMap()
    {
        Press("Campaign");
        Run(2.5f);
    }
}
