using static Vrel.Tutorial.CharacterSprite;
using static Vrel.Tutorial.Steps;
using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Tutorial;

/// <summary>The short tutorials that come with a player level. Each is one group in one scene.</summary>
internal static class LaterTutorials
{
    private const int ControlsLevel = 2;

    private enum Topic
    {
        Whole,
    }

    public static Node Controls(Button speed, Button auto)
    {
        return TutorialCue.Behind(ControlsLevel, () => CombatManager.IsFighting, Play("controls", Tutorials.SkipInField,
            Lesson(Topic.Whole,
                Delay(0.6f),
                SwitchOn(speed, CombatSpeedMode.PLAYER_PREFS_KEY, "speed"),
                SwitchOn(auto, CombatAutoMode.PLAYER_PREFS_KEY, "auto"),
                Step(StepType.CompleteTutorial))));

        // A player who has found the switch already is not made to turn it off.
        static TutorialStep SwitchOn(Button toggle, string setting, string line) =>
            (Prefs.GetInt(setting) == 1 ? Say(line, Happy) : Press(toggle).Saying(line, Happy)).Paused();
    }

    public static Node Arena(HomeScreen home) =>
        TutorialCue.Behind(UnlockLevels.Arena, () => home.views.ActiveView is null, Play("arena", Tutorials.SkipAtHome,
            Lesson(Topic.Whole,
                Press(home.arena.button).Saying("arena", Happy),
                Delay(0.8f),
                Say("arena_rivals", Happy).FromRight().Unveiled(),
                Say("arena_defense").Unveiled(),
                Step(StepType.CompleteTutorial))));
}
