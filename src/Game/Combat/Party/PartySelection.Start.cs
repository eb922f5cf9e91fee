namespace Vrel.Combat;

public sealed partial class PartySelection
{
    private Node refusedPopup = null!;

    /// <summary>The battle button.</summary>
    public void StartLevel()
    {
        if (CheckEnergyCost())
        {
            StartLevel(
                PlayFabData.CurrentGameMode,
                PlayFabData.CurrentChaptersCollectionId,
                PlayFabData.CurrentChapter,
                PlayFabData.CurrentLevel);
        }
    }

    public void StartLevel(string gameMode, string chaptersCollectionID, string chapterID, string levelID)
    {
        battleButton.Interactable = false;

        // Missions count a league battle for being fought, and every other kind for being won.
        var countsNow = (gameMode, chaptersCollectionID)
            is (GameModes.Arena, CollectionIds.ArenaAttack)
            or (GameModes.Tournament, CollectionIds.TournamentAttack)
            or (GameModes.Draft, CollectionIds.DraftAttack);
        var parameters = new
        {
            gameMode,
            chaptersCollectionID,
            chapterID,
            levelID,
            partyCharactersIDs = playerFormation.GetIDsJSON(),
            partyFormation = playerFormation.GetPartyFormation(),
            partyID = PlayFabData.CurrentChaptersCollectionId,
            missionsAddedProgress = countsNow
                ? MissionsProgressionManager.Instance.AddCompleteLevelProgress(
                    gameMode, chaptersCollectionID, chapterID, levelID)
                : null,
            rivalID = GetRivalIDByMode(),
        };
        Solmarch.PlayFabClientAPI.Call(
            "startLevel", parameters, result => OnStartLevelSuccess(result, gameMode), generateEvent: true);
    }

    public void OnStartLevelSuccess(ExecuteCloudScriptResult result, string gameMode)
    {
        if (result.Read<string>("resultCode") is not "OK" and var code)
        {
            if (IsTurnOfTheCalendar(gameMode, code))
            {
                Log.Warning($"The battle was refused with {code}, as the calendar has turned since the game loaded.");
            }
            else
            {
                Log.Error(code);
            }

            refusedPopup.Active = true;
            CheckBattleButtonInteractable();
            return;
        }

        var collection = PlayFabData.CurrentChaptersCollectionId;
        PlayFabData.parties[collection] = result.Read<PlayerPartyData[]>("partyFormation");
        var cost = result.Read<LevelEnergyCost>("energyCost") ?? new();
        PlayFabData.levelEnergy[cost.energyTypeId].currentEnergy -= cost.amount;
        if (CollectionIds.IsDefense(collection))
        {
            GoBackHome();
        }
        else
        {
            EnterBattle();
        }
    }

    public void EnterBattle()
    {
        var audio = AudioManager.Instance;
        audio.PlayMusic(CurrentLevel.HasBoss ? audio.bossBattleMusic : audio.battleMusic);
        SceneChanger.Instance.GoBattle(true).Forget();
    }

    public void GoBackHome() => SceneChanger.Instance.GoHome("", true).Forget();

    private void GoToHomeScreen() => SceneChanger.Instance.GoHome(LoadThisScreen.HOME, true).Forget();

    /// <summary>
    /// Whether the rules have refused the start for a turn of the calendar since the cache was filled, which the screen
    /// could not foresee: a mode has closed for the day, or the run of an event on screen has ended, and the next one
    /// begins at its first level; or a weekly league's week has closed, and with it the places of the player and the
    /// rival and the draft's picks, and the new week opens two hours later. The arena never closes and keeps its
    /// places. Any other refusal means that the screen offered what it should not have.
    /// </summary>
    private static bool IsTurnOfTheCalendar(string gameMode, string? code)
    {
        var now = Clock.UtcNow;
        var weekHasClosed = IdleGenerator.StartOfWeek(now, DayOfWeek.Monday) > PlayFabData.LoadedAt;
        var dayHasTurned = now.Date > PlayFabData.LoadedAt.Date;
        var runHasEnded = PlayFabData.SelectedChaptersProgression.collectionDates.playableTo <= now;
        return (gameMode, code) switch
        {
            (GameModes.Tournament or GameModes.Draft, "LEAGUE_CLOSED" or "NOT_REGISTERED" or "RIVAL_NOT_FOUND") =>
                weekHasClosed,
            (GameModes.Draft, "INVALID_PARTY") => weekHasClosed,
            (_, "CHAPTER_CLOSED") => !GameModes.IsLeague(gameMode) && (dayHasTurned || runHasEnded),

            // Before the run on screen has ended, the level can only have been played elsewhere.
            (_, "LEVEL_NOT_CURRENT") => !GameModes.IsLeague(gameMode) && runHasEnded,
            _ => false,
        };
    }

    private static string? GetRivalIDByMode() =>
        PlayFabData.CurrentGameMode is GameModes.Tournament or GameModes.Draft ? PlayFabData.rivalId : null;

    /// <summary>Offers a refill when there is too little.</summary>
    private bool CheckEnergyCost()
    {
        if (PlayFabData.SelectedChaptersProgression.energyCost is { } cost
            && PlayFabData.levelEnergy[cost.energyTypeId].currentEnergy < cost.amount)
        {
            economyBarController.ShowPurchaseEnergyLoadPopup(cost.energyTypeId);
            return false;
        }

        return true;
    }
}
