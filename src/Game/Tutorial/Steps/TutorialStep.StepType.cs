namespace Vrel.Tutorial;

public sealed partial class TutorialStep
{
    /// <summary>What a step waits for.</summary>
    public enum StepType
    {
        TapAnywhere = 0,
        PressButton = 1,
        OpenCharacterProfile = 2,
        OpenViewPressButton = 3,
        ReachPlayerLevel = 15,
        AddCharacterToParty = 21,

        /// <summary>The press, whatever comes of it.</summary>
        PurchaseChest = 31,

        WaitForChestPurchaseCompleted = 32,
        WaitForStoreLoaded = 33,
        ClaimMission = 35,
        WaitForSeconds = 40,
        WaitForCombatStart = 41,
        WaitForSpecialSkill = 50,
        UseSpecialSkill = 51,

        /// <summary>A victory. After a defeat the step stays current.</summary>
        WaitForCombatFinished = 60,

        WaitForViewClosed = 70,
        AutoCloseView = 71,
        WaitForViewOpen = 72,

        /// <summary>Tested once. In another mode the step stays current.</summary>
        RequireGameMode = 80,

        CompleteTutorial = 99,
    }
}
