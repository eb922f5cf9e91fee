/*
 * Counts the claimable missions of the set named by missionsSetId, and recounts when missions,
 * heroes, chest purchases or idle reward claims may have changed them. SetMissionsSetId switches
 * the set and recounts at once.
 */
namespace Vrel.Ui;

/// <summary>The missions of one set that can be claimed.</summary>
public class InGameNotification_Missions : InGameNotification
{
    public string missionsSetId = "";

    public virtual void SetMissionsSetId(string id)
    {
        missionsSetId = id;
        UpdateNotification();
    }

    /// <summary>
    /// A set that is not found counts as 0, which hides the badge.
    /// </summary>
    public override void CalculateCount() =>
        count = PlayFabData.GetMissionsOfType(missionsSetId)?.missions.Count(mission => mission.Claimable) ?? 0;

    protected override void OnEnable()
    {
        MissionsProgressionManager.OnMissionUpdate += UpdateNotification;
        MissionsProgressionManager.OnMissionClaim += UpdateNotification;
        CharactersCollectionController.OnCharacterUpdate += UpdateNotification;
        StoreController.OnChestPurchaseSuccessful += UpdateNotification;
        IdleGenerator.OnIdleRewardsClaim += UpdateNotification;
        UpdateNotification();
    }

    /// <summary>
    /// Must mirror OnEnable exactly: the events belong to other types, so a handler left behind
    /// would go on updating a badge that is off.
    /// </summary>
    protected override void OnDisable()
    {
        MissionsProgressionManager.OnMissionUpdate -= UpdateNotification;
        MissionsProgressionManager.OnMissionClaim -= UpdateNotification;
        CharactersCollectionController.OnCharacterUpdate -= UpdateNotification;
        StoreController.OnChestPurchaseSuccessful -= UpdateNotification;
        IdleGenerator.OnIdleRewardsClaim -= UpdateNotification;
    }
}
