/*
 * Holds the routines and button lookups with which a step waits. BeginWait starts a routine on the
 * controller, which either polls a condition once a frame and then calls CompleteStep, or finds a
 * button and hands it to AwaitPress, whose click completes the step. Both ways end in the
 * controller's CompleteStep, which ignores a step that is no longer current.
 */
using System.Collections;

namespace Vrel.Tutorial;

// The waits run on the controller, so that a skip ends them all at once.
public sealed partial class TutorialStep
{
    public static Button? GetPartySelectionCharacterButton(string characterId) =>
        MatchOrFirst<PartySelectionItem>(item => item.charData.id == characterId)?.selectButton;

    public static Button? GetMissionClaimButton(string missionId) =>
        MatchOrFirst<MissionView>(row => row.Mission.id == missionId)?.claimButton;

    public static Button? GetSpecialSkillButton(string characterId) =>
        MatchOrFirst<SpecialSkill>(skill => skill.Character.stats.id == characterId)?.btn_SpecialSkill;

    /// <summary>
    /// An id that matches nothing yields the first T found, so the result is null only when there
    /// is no T at all.
    /// </summary>
    private static T? MatchOrFirst<T>(Predicate<T> match)
        where T : class
    {
        var all = Scenes.FindAll<T>();
        return all.Find(match) ?? all.FirstOrDefault();
    }

    private IEnumerator WaitForRosterCharacterButtons()
    {
        // The lookup runs a frame later and just once: without a matching card AwaitPress gets
        // null.
        yield return null;
        AwaitPress(Scenes.Find<Roster_view>()?.characterViews.Find(card => card.GetCharData().id == requisiteId)?.btn);
    }

    private IEnumerator WaitForChestButton(string chestId)
    {
        Controller.StepView.EnablePointer(false);
        yield return null;
        yield return AwaitPressInList(() =>
            Scenes.FindAll<ChestView>().Find(card => card.ChestData?.ItemId == chestId)?.purchaseButton);
    }

    // The store and the missions build their lists anew when the player comes back to the window.
    private IEnumerator AwaitPressInList(Func<Button?> find)
    {
        // Each pass binds one button. A click completes the step, whose ReleaseTrigger clears
        // awaitsPress and ends the loop. A button destroyed before that leaves awaitsPress set, so
        // the next pass lets go of it and searches again.
        do
        {
            ReleaseTrigger();
            Button? button;
            while ((button = find()) is null)
            {
                yield return null;
            }

            AwaitPress(button);
            yield return Wait.Until(() => !awaitsPress || button.IsDestroyed);
        }
        while (awaitsPress);
    }

    private IEnumerator WaitForStoreLoaded() => CompleteWhen(() => StoreController.storeInitialized);

    private IEnumerator WaitForCombatStart() => CompleteWhen(() => CombatManager.CombatStarted);

    private IEnumerator WaitForNextStep(float seconds)
    {
        // With the game's clock stopped by pauseCombat, the wait has to count real time.
        yield return pauseCombat ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        CompleteStep();
    }

    private IEnumerator WaitForSpecialSkill(string characterId)
    {
        yield return null;
        var button = GetSpecialSkillButton(characterId);
        // A missing button never matches the pattern, so the step then stays current.
        yield return CompleteWhen(() => button is { Interactable: true });
    }

    private IEnumerator WaitForViewClosed(UI_View watched)
    {
        yield return null;
        yield return CompleteWhen(() => !watched.Node.Active);
    }

    private IEnumerator WaitForViewOpen(UI_View watched)
    {
        yield return null;
        yield return CompleteWhen(() => watched.Node.Active);
    }

    private IEnumerator CompleteWhen(Func<bool> condition)
    {
        // Tested before the first yield, so a condition that already holds completes the step
        // without waiting a frame.
        while (!condition())
        {
            yield return null;
        }

        CompleteStep();
    }
}
