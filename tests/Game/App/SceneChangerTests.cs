/*
 * Checks that moving between scenes ends cleanly when it is held, fails, is interrupted or is
 * asked for twice. Most tests begin with StartInBattle, which launches with a fake map loader and
 * leaves home. They then set MapLoader.Load to decide how long the preload takes or whether it
 * fails. The tasks of the scene changer are mostly discarded, since it is the frames stepped by
 * Run and RunUntil that carry them forward.
 */
using System.Reflection;
using Helmbright.Installers;
using Helmbright.Localization;
using Helmbright.Resources;
using Helmbright.Utils;
using Vrel.App;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Presentation.Settings;
using Vrel.Presentation.StoryMode;
using Vrel.Ui;

namespace Vrel.Tests.Game.App;

public sealed class SceneChangerTests : AppStage
{
    private static SceneChanger Changer => SceneChanger.Instance;

    private static bool IsBlocked => Changer.Node.Find<Blocker>() is not null;

    /// <summary>
    /// The map takes one second to load, so 0.5 continues during the preload and 3 continues after
    /// it, when only the hold keeps the player from home.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void AHeldRoadHomeEndsWhetherItIsContinuedDuringItsPreloadOrAfter(float continueAfter)
    {
        StartInBattle();
        MapLoader.Load = () => Frames.Delay(1);

        _ = Changer.GoHome("roster", allowSceneActivation: false);
        Run(continueAfter);
        Assert.False(IsHome);
        Changer.ContinueSceneActivation();

        RunUntil(() => IsHome);
        Assert.Equal("roster", LoadThisScreen.screenToOpen);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void AnEarlierContinueDoesNotReleaseTheNextRoad()
    {
        StartInBattle();
        // Nothing is being held yet, so this call must have no effect. If it were remembered, the
        // next road would open by itself within the two seconds below.
        Changer.ContinueSceneActivation();

        _ = Changer.GoHome("", allowSceneActivation: false);
        Run(2);

        Assert.False(IsHome);
        Assert.True(IsBlocked);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void EscapeDoesNotReachASceneThatIsBeingLeft(float pressedAfter)
    {
        StartInBattle();
        var wentBack = false;
        // This action stands for the old scene's own reaction to Escape. It must stay silent both
        // around the end of the half-second preload and long after it, while the arrival is held.
        Show(new Node()).Add(new ActiveViewManager()).defaultBackAction.Wire(() => wentBack = true);
        MapLoader.Load = () => Frames.Delay(0.5f);

        _ = Changer.GoHome("", allowSceneActivation: false);
        Run(pressedAfter);
        Keyboard.Press(Key.Escape);
        Run(0.1f);

        Assert.False(wentBack);
    }

    [Fact]
    public void AFailedPreloadOrLoadLeavesNothingInThePlayersWay()
    {
        StartInBattle();
        // A failed map load is logged once and the player still gets home. An unknown scene
        // instead fails through the returned task, which is already faulted when it is read, with
        // no frame in between.
        MapLoader.Load = () => Task.FromException(new IOException("No map."));

        _ = Changer.GoHome("home", allowSceneActivation: true);
        RunUntil(() => IsHome);
        var load = Changer.LoadScene("Nowhere", allowSceneActivation: true);

        Assert.IsType<ArgumentException>(load.Exception?.InnerException);
        Assert.Contains("No map.", Assert.Single(Errors));
        Assert.False(UI_LoadingPopup.Instance.IsShown || IsBlocked);
    }

    [Theory]
    [InlineData(SceneNames.__Campaign)]
    [InlineData(SceneNames.__PartySelection)]
    [InlineData(SceneNames.Loader)]
    public void LeavingAFastPausedBattleRestoresTime(string scene)
    {
        StartInBattle();
        // Speed and pause are set separately, and leaving must undo both: lifting only the pause
        // would leave the scale at 1.8.
        Resolve<ITimeScaleManager>().SetScale(1.8f);
        Resolve<ITimeScaleManager>().Pause();

        _ = scene switch
        {
            SceneNames.__Campaign => Changer.GoHome("home", true),
            SceneNames.__PartySelection => Changer.GoPartySelection(true),
            _ => Changer.GoLoadingScreen(true),
        };
        RunUntil(() => Scenes.Active.Name == scene);
        Run(0.2f);

        Assert.Equal(1, Time.Scale);
        Assert.False(UI_LoadingPopup.Instance.IsShown);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ASecondTapDuringALanguageChangeIsIgnored()
    {
        LaunchToHome();
        var texts = Resolve<ILocalizationService>();
        var buttons = Show(LanguageSelector.BuildAll());
        Run(0.1f);

        // No frame runs between the two clicks, so the second comes while the first change is
        // under way. German must win, and one scene must remain loaded.
        buttons.Find("Deutsch")!.Require<Button>().Clicked.Invoke();
        buttons.Find("Español")!.Require<Button>().Clicked.Invoke();
        Run(1);

        Assert.Equal("de-DE", texts.CurrentCulture.Name);
        Assert.Equal(SceneNames.__Campaign, Assert.Single(Scenes.Loaded).Name);
    }

    [Fact]
    public void ADayThatTurnsWhileHomeIsLoadingOffersTheRestartThere()
    {
        StartInBattle();
        MapLoader.Load = () => Frames.Delay(3);

        _ = Changer.GoHome("", allowSceneActivation: true);
        // The day turns during the three-second load. The offer has to wait for the home scene,
        // and showing it clears MustReset.
        Calendar.Advance(TimeSpan.FromDays(1));
        RunUntil(() => IsHome);
        Run(0.2f);

        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "A new day");
        Assert.False(UI_NewDayResetPopup.MustReset);
    }

    private void StartInBattle()
    {
        // Load is static and keeps its value from one test to the next, so it is reset here. A
        // test must therefore set its own Load after calling this method.
        MapLoader.Load = () => Task.CompletedTask;
        LaunchToHome(container => container.Instance(MapLoader.Create()));
        _ = Changer.GoBattle(allowSceneActivation: true);
        RunUntil(() => !IsHome);
    }

    /// <summary>A map loader that answers every call with <see cref="Load"/>.</summary>
    public class MapLoader : DispatchProxy
    {
        public static Func<Task> Load { get; set; } = () => Task.CompletedTask;

        public static IChapterMapLoader Create() => Create<IChapterMapLoader, MapLoader>();

        /// <summary>
        /// The result goes back as the return value of whichever interface method was called, so
        /// this fake suits only methods that return a plain Task.
        /// </summary>
        protected override object Invoke(MethodInfo? targetMethod, object?[]? args) => Load();
    }
}
