namespace Vrel.App;

public static class Metrics
{
    /// <summary>The names of the analytics events. {0} is a tutorial's id in lower case.</summary>
    public static class Events
    {
        public const string PLAYER_LEVEL_UP = "player_level_up";
        public const string LEVEL_COMPLETED = "level_completed";
        public const string TUTORIAL_START = "tutorial_{0}_start";
        public const string TUTORIAL_END = "tutorial_{0}_end";

        // Reports call a step group a step, and a step a substep.
        public const string TUTORIAL_STEPGROUP_COMPLETED = "tutorial_step_completed";
        public const string TUTORIAL_STEP_COMPLETED = "tutorial_substep_completed";
        public const string HARDCOIN_SPENT = "hardcoin_spent";
    }
}
