/*
 * Carries a battle from its end to a result window or the way home. ShowGameOverCanvas waits a
 * moment, then shows a defeat at once but sends a victory through CompleteLevel. Only an accepted
 * reply changes PlayFabData and starts ShowVictoryCanvas, which plays the closing dialogue, if
 * there is one, before the rewards. Both outcomes ask ShowLeagueResult first, and go no further
 * when it has dealt with the result. A single set of extras is moved into whichever window opens.
 */
using System.Collections;

namespace Vrel.Combat;

// What follows a battle. Only a victory is reported: the backend never hears of a defeat.
public partial class CombatManager
{
    // The backend takes no notice of the real number.
    private const int ReportedSurvivors = 3;

    private Rewards_View rewardsView = null!;
    private ArenaResultPopup arenaResultPopup = null!;
    /// <summary>
    /// This and timeOutHint share the defeat screen, and ShowGameOverCanvas turns on exactly one of
    /// them.
    /// </summary>
    private Node defeatHint = null!;
    private Node timeOutHint = null!;
    private Node resultExtras = null!;
    private Node mvpPanel = null!;
    private Node statisticsPopup = null!;
    private Node reportFailedCanvas = null!;

    /// <summary>The victory's reward window is on the screen.</summary>
    public static event CombatFlowAction? OnShowVictoryCanvas;

    public void CompleteLevel(string gameMode, string chaptersCollectionID, string chapterID, string levelID)
    {
        // The accepted reply asks for the enemies of the new level, so those held now no longer
        // count as ready.
        PlayFabManager.enemiesInLevelReady = false;
        var isLeague = GameModes.IsLeague(gameMode);
        // A league sends its rival and no mission progress, any other mode the reverse.
        // AddCompleteLevelProgress is called while the request is being put together, before the
        // reply is known.
        var parameters = new
        {
            gameMode,
            chaptersCollectionID,
            chapterID,
            levelID,
            survivors = ReportedSurvivors,
            missionsAddedProgress = isLeague
                ? null
                : MissionsProgressionManager.Instance.AddCompleteLevelProgress(
                    gameMode, chaptersCollectionID, chapterID, levelID),
            rivalID = isLeague ? PlayFabData.rivalId : null,
        };
        Solmarch.PlayFabClientAPI.Call("completeLevel", parameters, OnCompleteLevelSuccess, generateEvent: true);
    }

    public void OnCompleteLevelSuccess(ExecuteCloudScriptResult result)
    {
        var reply = string.IsNullOrEmpty(result.FunctionResult) ? null : result.Read<CompleteLevelResult>();
        // An empty result, a code other than "OK" and a reply without newLevelData all end here,
        // before any of the player's data is touched. Past this point newLevelData is known not to
        // be null.
        if (reply is not { resultCode: "OK", newLevelData: { } newLevelData })
        {
            Log.Warning($"The victory was not accepted: {reply?.resultCode}");
            reportFailedCanvas.Active = true;
            return;
        }

        // Must come before the progression is updated, because the metric reads the level from
        // PlayFabData and would otherwise name the next one.
        WriteLevelCompleteMetric(victory: true);
        // Compared before the update below, which replaces the current level and chapter. When the
        // reply names the very level just won, there is no further one to move on to.
        var lastLevelCompleted =
            reply.newLevelID == PlayFabData.CurrentLevel && reply.newChapterID == PlayFabData.CurrentChapter;
        PlayFabData.UpdateCurrentChaptersProgression(
            reply.newChapterID, reply.newLevelID, newLevelData, reply.newChapterData);
        if (reply.reward is not null)
        {
            PlayFabData.AddReward(reply.reward);
        }

        if (reply.newPlayerData is not null)
        {
            PlayFabData.player.UpdateData(reply.newPlayerData);
        }

        // Comes after the update, so CurrentLevel already names the level to be played next.
        PlayFabManager.GetEnemiesInLevel(
            PlayFabData.CurrentGameMode, PlayFabData.CurrentChaptersCollectionId, PlayFabData.CurrentLevel);
        PlayFabManager.GetIdleGeneratorData();
        // The reply counts ranks from 0 and the screen from 1, so a newRank of 0 is shown as 1.
        StartRoutine(ShowVictoryCanvas(reply.reward, lastLevelCompleted, reply.newRank + 1));
    }

    /// <summary>
    /// A defeat is logged as soon as the battle ends, a victory only once the backend has accepted
    /// it.
    /// </summary>
    public void WriteLevelCompleteMetric(bool victory) => MetricsManager.LogEvent(
        Metrics.Events.LEVEL_COMPLETED,
        new Dictionary<string, object>
        {
            ["GameMode"] = PlayFabData.CurrentGameMode,
            ["ChaptersCollectionId"] = PlayFabData.CurrentChaptersCollectionId,
            ["Chapter"] = PlayFabData.CurrentChapter,
            ["Level"] = PlayFabData.CurrentLevel,
            ["Victory"] = victory,
        });

    /// <summary>
    /// Fits the buttons, which take a handler without arguments. It calls the virtual overload
    /// below, so overriding that one changes both.
    /// </summary>
    public virtual void GoBackHome() => GoBackHome(auto: true);

    /// <param name="auto">When false, the loaded scene waits until the scene changer is told to go on.</param>
    public virtual void GoBackHome(bool auto)
    {
        StopCombatEndMusic();
        SceneChanger.Instance.GoHome("", auto).Forget();
    }

    public virtual void RetryLevel() => RetryLevel(auto: true);

    /// <summary>
    /// A defeat leaves the current level as it was, so opening the party screen for the current
    /// level is a retry.
    /// </summary>
    public virtual void RetryLevel(bool auto) => LoadNextLevel(auto);

    /// <summary>Opens the party screen for the current level, which after a victory is the next one.</summary>
    public void LoadNextLevel(bool auto)
    {
        StopCombatEndMusic();
        SceneChanger.Instance.GoPartySelection(auto).Forget();
    }

    /// <summary>
    /// Stops both tunes, so callers need not know how the battle ended. Each way out of the result
    /// screens has to pass through here.
    /// </summary>
    public void StopCombatEndMusic()
    {
        var audio = AudioManager.Instance;
        audio.StopSound(audio.victoryMusic);
        audio.StopSound(audio.defeatMusic);
    }

    /// <summary>
    /// The step that a derived manager overrides to end a victory in another way than by reporting
    /// the current level.
    /// </summary>
    protected virtual void CompleteLevel() => CompleteLevel(
        PlayFabData.CurrentGameMode,
        PlayFabData.CurrentChaptersCollectionId,
        PlayFabData.CurrentChapter,
        PlayFabData.CurrentLevel);

    protected static void PlayCombatEndMusic(bool victory)
    {
        var audio = AudioManager.Instance;
        audio.StopMusic();
        audio.PlaySound(victory ? audio.victoryMusic : audio.defeatMusic);
    }

    /// <param name="window">The result window that they are shown in.</param>
    /// <param name="withMvp">Whether the best of the party stands beside it.</param>
    protected void ShowResultExtras(Node window, bool withMvp)
    {
        mvpPanel.Active = withMvp;
        resultExtras.SetParent(window);
        resultExtras.Active = true;
    }

    private IEnumerator ShowGameOverCanvas(bool victory, float waitTime)
    {
        // Counted in real time, so that the pause lasts as long at any battle speed. The speed
        // itself goes back to normal just after.
        yield return Wait.RealSeconds(waitTime);
        timeManager.SetSpeed(1);
        (timeOutHint.Active, defeatHint.Active) = (timeOutCall.Active, !timeOutCall.Active);
        // Hidden only now, because the line above reads it to choose between the two hints of the
        // defeat screen.
        timeOutCall.Active = false;
        hud.Active = false;
        if (victory)
        {
            // No window opens yet: the reply's handler brings up either the rewards or the failure
            // popup.
            CompleteLevel();
        }
        else
        {
            ShowDefeatCanvas();
        }
    }

    private void ShowDefeatCanvas()
    {
        PlayCombatEndMusic(victory: false);
        // A defeat is not reported, so there is no new rank to show and the text stays empty.
        if (!ShowLeagueResult(victory: false, rank: ""))
        {
            defeatCanvas.Active = true;
            ShowResultExtras(defeatCanvas, withMvp: false);
        }
    }

    private IEnumerator ShowVictoryCanvas(Reward? reward, bool lastLevelCompleted, int newRank)
    {
        PlayCombatEndMusic(victory: true);
        if (ShowLeagueResult(victory: true, $"{newRank}"))
        {
            // A league's victory ends here, without closing dialogue, rewards window or
            // OnShowVictoryCanvas.
            yield break;
        }

        if (postCombatDialogue is not null)
        {
            dialogueView.Initialize(postCombatDialogue);
            // The dialogue counts as over when its node is turned off. Whatever closes it must do
            // that, or the rewards never follow.
            yield return Wait.Until(() => !dialogueView.Node.Active);
            yield return Wait.RealSeconds(TIME_BETWEEN_DIALOGUE_AND_GAME_OVER);
        }

        if (reward is not null)
        {
            rewardsView.ShowReward(reward, lastLevelCompleted);
            ShowResultExtras(rewardsView.Window, withMvp: true);
        }

        OnShowVictoryCanvas?.Invoke();
    }

    /// <returns>False outside the leagues, which have result screens of their own.</returns>
    private bool ShowLeagueResult(bool victory, string rank)
    {
        switch (PlayFabData.CurrentGameMode)
        {
            case GameModes.Arena:
                arenaResultPopup.Node.Active = true;
                arenaResultPopup.SetData(localizationService, victory, rank);
                arenaResultPopup.SetMVP(GetPlayerPartyMVP(), characterResolver);
                ShowResultExtras(arenaResultPopup.Node, withMvp: false);
                return true;
            // These have no popup here. StartCombat has already set LoadThisScreen to their result
            // screen, so going home is enough.
            case GameModes.Tournament or GameModes.Draft:
                GoBackHome();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The reply of "completeLevel".</summary>
    public sealed class CompleteLevelResult
    {
        public string? resultCode;
        public Reward? reward;
        public string newChapterID = "";
        public string newLevelID = "";
        public PlayerData? newPlayerData;
        /// <summary>
        /// Needed for the reply to be accepted, whereas a missing reward or newPlayerData is just
        /// passed over.
        /// </summary>
        public Level? newLevelData;
        public Chapter newChapterData = new();

        /// <summary>The new place in the arena's ranking, counted from 0.</summary>
        public int newRank;
    }
}
