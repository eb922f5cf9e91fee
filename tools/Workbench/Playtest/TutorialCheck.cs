/*
 * Looks up the texts, characters, missions and chests that tutorial steps name, and throws at the
 * first step whose reference leads nowhere. Run goes through the groups in order and FaultOf words
 * the problem, or gives null for a sound step. The answers depend on the active scene and its
 * services, so the scene that the tutorial belongs to must be loaded first.
 */
using Helmbright.Localization;
using Helmbright.Resources;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Store;
using Vrel.Tutorial;
using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Workbench;

/// <summary>
/// Checks what a tutorial's steps refer to. Playing them is not enough: a step that finds nothing often falls back
/// on something else, or passes.
/// </summary>
internal static class TutorialCheck
{
    public static void Run(TutorialController tutorial)
    {
        foreach (var group in tutorial.tutorialStepGroups)
        {
            foreach (var step in group.steps)
            {
                if (FaultOf(step) is { } fault)
                {
                    throw new PlaytestException($"A step of {group.descriptionLabel} {fault}.");
                }
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so a step with two faults reports only the upper one.
    /// </summary>
    private static string? FaultOf(TutorialStep step) => step switch
    {
        { viewData.tutorialItemId: not "" and var line } when !HasText(line) => $"says '{line}', which is no text",
        { pauseCombat: true } when Scenes.Active.Name != SceneNames.__Battle => "pauses outside a battle",
        { requisiteId: var id } when !Exists(step.stepType, id) => $"is about '{id}', which does not exist",
        _ => null,
    };

    private static bool HasText(string item) =>
        Scenes.Active.Services.Resolve<ILocalizationService>().Item(TutorialStepView.TextGroup, item, "") != "";

    /// <summary>
    /// Step types not listed pass unchecked. So does a chest while the store is not initialized, as
    /// there is no list to compare with yet.
    /// </summary>
    private static bool Exists(StepType type, string id) => type switch
    {
        StepType.OpenCharacterProfile or StepType.AddCharacterToParty or StepType.WaitForSpecialSkill
            or StepType.UseSpecialSkill => PlayFabData.GetCharacter(id) is not null,
        StepType.ClaimMission => MissionsProgressionManager.Instance.GetMission(id) is not null,
        StepType.PurchaseChest =>
            !StoreController.storeInitialized || StoreController.Chests.Any(chest => chest.ItemId == id),
        _ => true,
    };
}
