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
        Solmarch.PlayFabClientAPI.Call("startLevel", parameters, OnStartLevelSuccess, generateEvent: true);
    }

    public void OnStartLevelSuccess(ExecuteCloudScriptResult result)
    {
        if (result.Read<string>("resultCode") is not "OK" and var code)
        {
            Log.Error(code);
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
