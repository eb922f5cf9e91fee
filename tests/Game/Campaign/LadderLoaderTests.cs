/*
 * Checks that pressing the ladder button when the server returns no game missions opens no view,
 * logs no error and leaves no loading popup behind.
 */
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Ui;

namespace Vrel.Tests.Game.Campaign;

public sealed class LadderLoaderTests : CampaignStage
{
    [Fact]
    public void ALadderThatIsGoneOpensNothingAndBlocksNothing()
    {
        Show(GameMissionLoader.Build(Find<HomeScreen>()));
        Run(0.5f);
        // Staged after the loader has started, so the empty list answers the press.
        StageResult("GetPlayerGameMissions", "[]");

        Press("Ladder");
        Run(1);

        Assert.Null(Find<GameMissionLoader>().CurrentGameMission);
        Assert.Null(ActiveViewManager.activeView);
        Assert.False(UI_LoadingPopup.Instance.IsShown);
        Assert.Empty(Errors);
    }
}
