/*
 * Runs a temporary game as far as its home screen, builds the scenes and gathers the tutorials in
 * them. The tutorials' ids are then compared with data/tutorial-ids.json in both directions, and
 * each step goes to Check, which looks up its text and the thing that it asks for. Nothing is
 * checked while the server reports faults.
 */
using Helmbright.Resources;
using Vrel.App;
using Vrel.Model;
using Vrel.Server.Missions;
using Vrel.Server.Store;
using Vrel.Tutorial;
using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Workbench;

/// <summary>Builds the scenes, which find their tutorials' buttons, and looks up what the steps name.</summary>
internal static class TutorialCheck
{
    public static void Run(Survey survey)
    {
        // The scenes can only be built in a running game, which broken content does not allow.
        if (survey.Server.Faults.Any())
        {
            return;
        }

        // Disposed when the method ends, so the game is still running while the scenes are built
        // below.
        using var session = new GameSession(
            new(SessionOptions.TemporaryFolder(), Seed: 1, SessionOptions.DefaultNow, PlayerKind.Veteran));
        var isHome = session.RunUntil(() => Scenes.Active.Name == SceneNames.__Campaign, seconds: 30);
        session.CheckErrors(allowed: []);
        // A miss is only recorded, and the scenes are built and checked all the same.
        survey.About("data").Require(isHome, "The game does not get as far as its home screen.");

        // The list is needed because the result is read twice below, and a lazy query would build
        // the scenes twice.
        var tutorials = (
            from scene in VrelApp.AllScenes
            from root in scene.Build()
            from tutorial in root.FindAll<TutorialController>(includeInactive: true)
            select (Scene: scene.Name, Id: tutorial.tutorialId, Groups: tutorial.tutorialStepGroups)).ToList();
        var (file, listed) = (survey.About("data/tutorial-ids.json"), GameData.Read<string[]>("tutorial-ids.json"));
        file.RequireAllUsed("id", listed, tutorials.Select(tutorial => tutorial.Id));
        foreach (var (scene, id, groups) in tutorials)
        {
            file.RequireKnown("id", id, listed);
            foreach (var group in groups)
            {
                var lesson = survey.About($"tutorial {id}", group.descriptionLabel);
                lesson.Require(
                    scene == SceneNames.__Battle || !group.steps.Any(step => step.pauseCombat),
                    "A step pauses outside a battle.");
                Array.ForEach(group.steps, step => Check(survey, lesson, step));
            }
        }
    }

    private static void Check(Survey survey, Subject lesson, TutorialStep step)
    {
        if (step.viewData.tutorialItemId != "")
        {
            lesson.RequireText(TutorialStepView.TextGroup, step.viewData.tutorialItemId);
        }

        var missions = survey.Server.Get<MissionBook>().Sets.SelectMany(set => set.missions);
        // The step's type decides where its id is looked up: that of a PurchaseChest step must be
        // a catalog item, and that of a type not named here must be a hero. A step with an empty
        // id passes whatever its type.
        var (kind, known) = step.stepType switch
        {
            StepType.PurchaseChest => ("item", survey.Server.Get<Catalog>().Items.Select(item => item.id)),
            StepType.ClaimMission => ("mission", missions.Select(mission => mission.id)),
            StepType.RequireGameMode => ("mode", GameModes.All),
            _ => ("hero", survey.Heroes.Select(hero => hero.Data.id)),
        };
        lesson.RequireKnown(kind, step.requisiteId, known);
    }
}
