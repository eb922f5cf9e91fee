using Vrel.Tutorial;
using Vrel.Ui;

namespace Vrel.Workbench;

/// <summary>Plays a tutorial by pressing only what it points at, and what the game's own scenes ask for.</summary>
internal sealed class Pupil(GameSession session, Action checkErrors)
{
    private const double Glance = 0.25;
    private const double Patience = 120;

    private static readonly string[] Prompts =
    [
        "TapToContinue", "Dialogue/Skip", "StoryScene", "Victory/Continue", "Stage/Continue", "Stage/Chest",
        "NewHero/Continue", "LevelUp/Continue",
    ];

    private readonly Hand hand = new(session);

    // The back key is off from a tutorial's start to its end, also between its scenes.
    private static bool IsTaught => !ActiveViewManager.KeyBackEnabled;

    private static TutorialController? Teacher =>
        Scenes.FindAll<TutorialController>().Find(tutorial => tutorial.StepView.Node.Active);

    /// <summary>Waits for a tutorial, and follows it to its end or until so many steps have come up.</summary>
    /// <returns>How many came up. Those that are over at once are never seen.</returns>
    public int Follow(int steps, Action<int> atStep)
    {
        if (!session.RunUntil(() => IsTaught, seconds: 20))
        {
            throw new PlaytestException("No tutorial began.");
        }

        var (seen, waited) = (0, 0.0);
        for (TutorialStep? last = null; IsTaught; waited += Glance)
        {
            checkErrors();
            if (Teacher is { CurrentStep: { } step } teacher && step != last)
            {
                (last, waited) = (step, 0);
                if (++seen == steps)
                {
                    break;
                }

                atStep(seen);
            }
            else if (waited > Patience)
            {
                throw new PlaytestException($"The tutorial is stuck at a step of type {last?.stepType}.");
            }
            else
            {
                Act();
            }
        }

        return seen;
    }

    private void Act()
    {
        var screen = new Screen();
        var point = Teacher?.Highlighter.highlightedObject is { } target
            ? screen.Pressable.FirstOrDefault(control => control.Node.IsWithin(target))?.Point
            : Prompts.Select(screen.PressPoint).FirstOrDefault(found => found is not null);
        if (point is { } place)
        {
            hand.Press(place, pause: Glance);
        }
        else
        {
            session.Run(Glance);
        }
    }
}
