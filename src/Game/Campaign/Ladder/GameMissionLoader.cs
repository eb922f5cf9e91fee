/*
 * Fetches the battle passes and the ladder, keeps the last good replies, and opens the ladder
 * screen with them. PreloadGameMissions runs on creation and reveals the home button if a ladder
 * came. A press of that button runs LoadGameMissions, which fetches both again, so that the screen
 * opens on fresh data where the requests succeed.
 */
namespace Vrel.Campaign;

/// <summary>Fetches the ladder and the player's passes, and shows the ladder's button once there is one.</summary>
public sealed class GameMissionLoader : Component
{
    [Inject] private readonly IGameMissionService gameMissionService = null!;
    [Inject] private readonly IBattlePassService battlePassService = null!;

    private Node gameMissionCanvas = null!;
    private Button btnGameMission = null!;
    private InGameNotification_GameMissions badge = null!;
    /// <summary>
    /// Null until a reply has been read, and without it LoadGameMissions does not open the screen.
    /// </summary>
    private Dictionary<string, BattlePass>? playerBattlePasses;
    private GameMission[] gameMissions = [];

    /// <summary>Only the first ladder is ever shown.</summary>
    public GameMission? CurrentGameMission => gameMissions.FirstOrDefault();

    /// <summary>The ladder's share of the home scene. The loader is not on the button, which starts hidden.</summary>
    public static Node Build(HomeScreen home)
    {
        var loader = new GameMissionLoader { btnGameMission = home.ladder.button };
        // The badge gets the loader because it counts the claims of CurrentGameMission.
        home.ladder.Node.Hidden().WithBadge(loader.badge = new() { gameMissionLoader = loader });
        home.ladder.Opens(() => loader.LoadGameMissions().Forget());
        return Group("GameMissions",
            GameMissionView.Build(out var confirmation).Ref(out loader.gameMissionCanvas),
            confirmation).With(loader);
    }

    public async Task PreloadGameMissions()
    {
        await LoadBattlePass();
        await LoadMissions();
        // The component may have been destroyed while the requests ran, and its nodes must then be
        // left alone. Missing passes don't hold the button back; a missing ladder does.
        if (!IsDestroyed && CurrentGameMission is not null)
        {
            UpdateNotifications();
            btnGameMission.Node.Active = true;
        }
    }

    public async Task LoadGameMissions()
    {
        UI_LoadingPopup.Instance.Show(blockingUI: true, locked: false);
        // The popup blocks input, so it has to go even when a request throws.
        try
        {
            await LoadBattlePass();
            await LoadMissions();
            if (!IsDestroyed && playerBattlePasses is not null)
            {
                UpdateNotifications();
                ShowGameMissions(gameMissions, playerBattlePasses);
            }
        }
        finally
        {
            UI_LoadingPopup.Instance.Hide(unlock: true);
        }
    }

    public async Task LoadMissions()
    {
        var result = await gameMissionService.GetGameMissions();
        // A failed request keeps the ladder fetched before, while a successful reply that reads as
        // null empties it.
        if (result.IsSuccessful)
        {
            gameMissions = result.CloudScriptResult.Read<GameMission[]>() ?? [];
        }
    }

    public async Task LoadBattlePass()
    {
        var result = await battlePassService.GetPlayerBattlePasses();
        if (result.IsSuccessful)
        {
            playerBattlePasses = result.CloudScriptResult.Read<Dictionary<string, BattlePass>>();
        }
    }

    public void UpdateNotifications() => badge.UpdateNotification();

    public void ShowGameMissions(GameMission[] gameMissions, Dictionary<string, BattlePass> battlePasses)
    {
        // A ladder without levels is not opened, because SetView selects a level and would index
        // an empty list.
        if (gameMissions is [{ missionLevels.Length: > 0 } ladder, ..])
        {
            // Filled before it is activated, so that it does not appear with the content of the
            // last visit.
            gameMissionCanvas.Require<GameMissionView>().SetView(ladder, battlePasses);
            gameMissionCanvas.Active = true;
        }
    }

    protected override void OnCreate() => PreloadGameMissions().Forget();
}
