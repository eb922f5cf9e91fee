/*
 * Builds one tutorial as three controllers, for the home, party and battle scenes, which share an
 * id and the numbers in Topic. The scene that teaches a topic lists it as a Lesson, while a scene
 * passed on the way lists the same index as a WayTo, which leads on without raising the index. A
 * new player goes from Welcome (0) at home to FirstParty (1) in the party scene and FirstBattle
 * (2) in battle, then home again for 3 to 13. SecondParty (14), in the party scene, completes the
 * tutorial.
 */
using static Vrel.Tutorial.CharacterSprite;
using static Vrel.Tutorial.Steps;
using static Vrel.Tutorial.TutorialStep;

namespace Vrel.Tutorial;

/// <summary>The first ten minutes: a battle, and then a walk around the camp. Each scene plays its share.</summary>
public static class MainTutorial
{
    /// <summary>
    /// The controllers of the three scenes take this id, and IsCompleted looks up the saved
    /// progress by it, so they must agree.
    /// </summary>
    public const string Id = "main";

    /// <summary>
    /// Needed in all three scenes: this hero is levelled up at home, added to the party and made to
    /// use the special skill in battle.
    /// </summary>
    private const string Guide = "char_vazoveruz";
    private const string Friend = "char_bramble";
    private const string Recruit = "char_pip";
    private const string Chest = "bronze_chest";
    private const string Mission = "daily_log_in";
    private const string FirstLevel = "1-1";

    // Saves hold these numbers.
    private enum Topic
    {
        Welcome = 0,
        /// <summary>
        /// Listed twice: at home as the way to the party scene, and there as the lesson itself.
        /// </summary>
        FirstParty = 1,
        /// <summary>
        /// Listed in all three scenes, but only the battle gives the lesson; the other two send the
        /// player onward.
        /// </summary>
        FirstBattle = 2,
        LevelUp = 3,
        AfterLevelUp = 4,
        BuyChest = 5,
        OpenChest = 6,
        RecruitHero = 7,
        AfterRecruit = 8,
        ClaimHaul = 9,
        AfterHaul = 10,
        ClaimMission = 11,
        AfterMission = 12,
        SetOut = 13,
        SecondParty = 14,
    }

    /// <summary>
    /// No saved entry counts as not completed. TutorialCue reads this before it lets a later
    /// tutorial start.
    /// </summary>
    public static bool IsCompleted => PlayFabData.tutorialProgress.GetValueOrDefault(Id) is { completed: true };

    /// <summary>
    /// True once the story stands at any level but the first, which lets the home scene pass over
    /// the way back to the first battle.
    /// </summary>
    private static bool HasWon => PlayFabData.MainStory.current_level != FirstLevel;

    /// <summary>
    /// A character that cannot be found counts as not recruited.
    /// </summary>
    private static bool HasRecruited => PlayFabData.GetCharacter(Recruit) is { IsUnlocked: true };

    /// <summary>
    /// The conditions given to Unless are worked out here, once, while the scene is built; they do
    /// not follow what the player does afterwards.
    /// </summary>
    public static Node AtHome(HomeScreen home, Node[] scene)
    {
        // NodeAt throws when a path leads nowhere, so renaming a node on one of these paths makes
        // building the scene fail, not a later step.
        var map = scene.NodeAt("ChapterMap").Require<UI_View>();
        var fight = scene.ButtonAt("ChapterMap/Fight");
        var stage = scene.NodeAt("ChestOpening/Stage");
        // Two sequels wait on this popup, after the haul and after the mission. They share one
        // watcher, because WatchedPopup.On adds one only where the node has no view yet.
        var levelUp = scene.NodeAt("PlayerLevelUp/LevelUp");
        // A deed that cannot be repeated ends its Lesson, and what follows from it stands in a
        // Sequel. A player who relaunches after buying the chest resumes at OpenChest (6), which
        // is passed over, and goes on with RecruitHero (7) instead of waiting for a chest that
        // will not open again.
        return Play(Id, Tutorials.SkipAtHome,
            Lesson(Topic.Welcome,
                Delay(0.5f),
                Say("welcome", Happy),
                Press(home.campaign.button).Saying("campaign"),
                UntilOpen(map.Node),
                Say("map").FromRight().Unveiled(),
                Press(fight).Pointing(Highlighter.PointerPosition.Left)),
            WayTo(Topic.FirstParty, BackToTheFight()),
            WayTo(Topic.FirstBattle, BackToTheFight()).Unless(HasWon),
            Lesson(Topic.LevelUp,
                Close(map),
                Delay(0.5f),
                Press(home.heroes.button).Saying("heroes", Happy),
                Step(StepType.OpenCharacterProfile, Guide).Saying("pick_me", Embarrased),
                Press(scene.ButtonAt("HeroProfile/Levels/LevelUp")).Saying("level_up"))
                .Unless(PlayFabData.GetCharacter(Guide)?.level > 1),
            Sequel(Topic.AfterLevelUp, Delay(1.3f), GoHome().Saying("stronger", Happy)),
            Lesson(Topic.BuyChest,
                Press(home.shop.button).Saying("shop"),
                Step(StepType.WaitForStoreLoaded),
                Step(StepType.PurchaseChest, Chest).Saying("chest", Happy)),
            Sequel(Topic.OpenChest,
                Step(StepType.WaitForChestPurchaseCompleted).Unveiled(),
                UntilOpen(stage),
                UntilClosed(stage),
                UntilClosed(scene.NodeAt("RewardPopup")),
                GoHome().Saying("fragments")),
            Lesson(Topic.RecruitHero,
                Press(home.heroes.button).Saying("someone_waits", Happy),
                Step(StepType.OpenCharacterProfile, Recruit).Saying("pick_recruit"),
                Press(scene.ButtonAt("HeroProfile/Action/Recruit")).Pointing())
                .Unless(HasRecruited),
            Sequel(Topic.AfterRecruit, UntilClosed(scene.NodeAt("NewHero")), GoHome().Saying("ranks", Happy)),
            Lesson(Topic.ClaimHaul,
                Press(home.idleRewards.button).Saying("haul"),
                Press(scene.ButtonAt("IdleRewardsView/IdleWindow/Claim")).Saying("claim_haul", Happy)),
            Sequel(Topic.AfterHaul, UntilClosed(scene.NodeAt("IdleRewardsView/IdleWindow")), UntilClosed(levelUp)),
            Lesson(Topic.ClaimMission,
                Press(home.missions.button).Saying("missions"),
                Step(StepType.ClaimMission, Mission).Saying("claim_mission", Happy)),
            Sequel(Topic.AfterMission, Delay(1.8f), UntilClosed(levelUp), GoHome().Saying("player_level")),
            Lesson(Topic.SetOut,
                Press(home.campaign.button).Saying("set_out", Angry),
                UntilOpen(map.Node),
                Press(fight).Pointing(Highlighter.PointerPosition.Left)),
            WayTo(Topic.SecondParty, BackToTheFight()));

        // Makes a new step for each call, as Saying writes the line into the step itself; a shared
        // step would end up with the last line given.
        TutorialStep GoHome() => Press(home.topBar.homeButton.Require<Button>());

        // These also start as the lesson before them ends, and the delay outlasts the scene.
        TutorialStep[] BackToTheFight() => [Delay(0.8f), OpenAndPress(map, fight).Saying("back_to_it")];
    }

    /// <summary>
    /// Handles both visits to the party scene: FirstParty (1) before the first battle and
    /// SecondParty (14) at the end. The FirstBattle group repeats the party setup, with pointers
    /// instead of speech, for a player who returns before that battle's lesson is done.
    /// </summary>
    public static Node AtParty(Node[] scene)
    {
        var dialogue = scene.NodeAt("Dialogue");
        var fight = scene.ButtonAt("Tray/Fight");
        // Empty when the recruit is not unlocked, so the spread below adds no step and the lesson
        // never asks for a hero the player lacks.
        TutorialStep[] addRecruit = HasRecruited ? [Add(Recruit).Saying("add_recruit", Happy)] : [];
        return Play(Id, Tutorials.SkipInField,
            Lesson(Topic.FirstParty,
                UntilClosed(dialogue),
                Delay(0.3f),
                Add(Guide).Saying("add_me"),
                Add(Friend).Saying("add_friend"),
                Delay(0.5f),
                Press(fight).Saying("fight", Happy)),
            WayTo(Topic.FirstBattle,
                UntilClosed(dialogue),
                Delay(0.6f),
                Add(Guide).Pointing(),
                Add(Friend).Pointing(),
                Press(fight).Pointing().Unveiled()),
            Lesson(Topic.SecondParty,
            [
                UntilClosed(dialogue),
                Delay(0.5f),
                .. addRecruit,
                Delay(0.6f),
                Say("formation").FromRight().Unveiled(),
                Say("farewell", Happy).Unveiled(),
                Step(StepType.CompleteTutorial),
            ]));

        static TutorialStep Add(string hero) => Step(StepType.AddCharacterToParty, hero);
    }

    public static Node InBattle(Button[] modeToggles)
    {
        // Play comes first because the gate needs the controller that it makes. With LevelUp at 3,
        // the toggles are locked while the index is 2, FirstBattle, and work from 3 on or once the
        // tutorial is completed.
        var tutorial = Play(Id, Tutorials.SkipInField,
            Lesson(Topic.FirstBattle,
                Step(StepType.WaitForCombatStart).Unveiled(),
                Delay(2).Unveiled(),
                Say("battle").FromRight().Unveiled().Paused(),
                Step(StepType.WaitForSpecialSkill, Guide).Unveiled(),
                Step(StepType.UseSpecialSkill, Guide).Saying("special", Happy).Paused(),
                Step(StepType.WaitForCombatFinished).Unveiled()));

        // Auto would use the special skill before the lesson could.
        return tutorial.With(new UI_LockedUntilTutorialStep
        {
            tutorial = tutorial.Require<TutorialController>(),
            stepIndex = (int)Topic.LevelUp,
            lockedButtons = modeToggles,
        });
    }
}
