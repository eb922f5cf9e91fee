/*
 * Steps a Stage by hand so that time passes exactly as a test says. Start builds the stage and
 * returns its time scale manager, Run advances it in frames of 0.05 seconds, and Outcome looks at
 * a task without blocking. Time to complete a wait comes from Run alone, so awaiting a pending
 * task here would hang. Stage and Device are static, which is why Dispose stops the one and puts
 * the other back online.
 */
using Helmbright.Game.LayeredParallax;
using Helmbright.Installers;
using Helmbright.Logger;
using Helmbright.Networking;
using Helmbright.Utils;
using Vrel.App;
using Vrel.Engine;

namespace Vrel.Tests.Framework;

/// <summary>The services and behaviours whose rules are about time.</summary>
[Collection(SharedState.Name)]
public sealed class FrameServicesTests : IDisposable
{
    private const float Frame = 0.05f;

    public void Dispose()
    {
        Stage.Stop();
        Device.IsOnline = true;
    }

    [Fact]
    public void SlowMotionEasesBackInRealTimeAndAPauseHolds()
    {
        var time = Start();

        time.DoSlowMotion(2);
        // These are 16 frames of real time, after which the scale is part of the way back, at 0.6.
        Run(0.8f);
        Assert.Equal(0.6f, Time.Scale, 0.001f);

        // Setting a scale ends the slow motion: after the pause the scale must be exactly 2, not a
        // value left by the easing.
        time.SetScale(2);
        time.Pause();
        Run(1);
        Assert.Equal(0, Time.Scale);

        time.UnPause();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void APingTimesOutInGameTime()
    {
        var time = Start();
        var checker = new PingNetworkChecker(new(["127.0.0.1"], 1000), new ConsoleLogger<PingNetworkChecker>());
        Assert.True(Outcome(checker.IsOnlineAsync()));

        Device.IsOnline = false;
        var check = checker.IsOnlineAsync();
        time.Pause();
        // Three real seconds exceed the limit of 1000 milliseconds, but game time stands still, so
        // the check stays open. The 1.1 seconds after the pause do end it.
        Run(3);
        Assert.Null(Outcome(check));

        time.UnPause();
        Run(1.1f);
        Assert.False(Outcome(check));
    }

    [Fact]
    public void OneFailedRequestMeansOffline()
    {
        Start();
        // The test assembly is a file sure to exist, so its path serves as a reachable address
        // without a network.
        var there = typeof(FrameServicesTests).Assembly.Location;
        var logger = new ConsoleLogger<WebRequestNetworkChecker>();

        Assert.True(Check(there));
        Assert.False(Check(there, there + ".missing"));

        bool? Check(params string[] addresses) =>
            Outcome(new WebRequestNetworkChecker(new(addresses, 1000), logger).IsOnlineAsync());
    }

    [Fact]
    public void AWaitForATweenAlwaysEnds()
    {
        Start();
        using var cancellation = new CancellationTokenSource();
        // One tween runs out, one is killed and one wait is cancelled by its token; 1.2 seconds
        // are enough for the first to finish.
        var tweens = Enumerable.Range(0, 3).Select(_ => Tween.To(null, 0, 1, 1, _ => { })).ToArray();
        Task<bool>[] waits = [tweens[0].DoAsync(), tweens[1].DoAsync(), tweens[2].DoAsync(cancellation.Token)];

        tweens[1].Kill();
        cancellation.Cancel();
        Run(1.2f);

        Assert.Equal(
            [TaskStatus.RanToCompletion, TaskStatus.Canceled, TaskStatus.Canceled],
            waits.Select(wait => wait.Status));
        // A wait begun after the kill must be cancelled at once, since no later event would end
        // it.
        Assert.True(tweens[1].DoAsync().IsCanceled);
    }

    [Fact]
    public void ALayerCyclesItsSpritesEvenDuringAPause()
    {
        Start().Pause();
        var sprites = Assets.SpritesIn("guide").Take(3).ToArray();
        var layer = Scenes.Active.Root.Add(new Node().Sized(100, 50).Sorted(0)).Add(new ParallaxLayer());
        // A frame moves the layer by 2100 * 0.05 = 105, more than the width of 100, so it wraps
        // once per frame.
        layer.SetLayer(sprites, new(-2100, 0), sortInLayer: 4);
        List<string> pairs = [];

        for (var wrap = 0; wrap < 4; wrap++)
        {
            pairs.Add(string.Concat(layer.ImageContainers.Select(image => Array.IndexOf(sprites, image.Sprite))));
            Run(Frame);
        }

        // Each wrap moves the pair on by one sprite and starts over after the third. The 5 units
        // of overshoot are not carried along, so the images end at exactly 0 and 100.
        Assert.Equal(["01", "12", "20", "01"], pairs);
        Assert.Equal([0, 100], layer.ImageContainers.Select(image => image.Node.GlobalPosition.X));
    }

    [Fact]
    public void ACountdownRunsOnGameTimeAndEndsOnce()
    {
        Start().SetScale(2);
        var timer = new TimerCountdown { countdownTime = 66, autoStart = true, lbl_timer = new() };
        Scenes.Active.Root.Add(timer);
        var ends = 0;
        timer.OnCountdownEnd += () => ends++;

        // At scale 2 this is half a second of game time: 66 becomes 65.5, shown as 01:05.
        Run(0.25f);
        Assert.Equal("01:05", timer.lbl_timer.Text);

        // Forty real seconds are 80 of game time, well past the end. Without the scale the
        // countdown would still be running, and the extra time shows that the end is raised once.
        Run(40);
        Assert.Equal(("00:00", 1), (timer.lbl_timer.Text, ends));
    }

    [Fact]
    public void AShakenCameraComesBackToRest()
    {
        Start();
        var shake = Scenes.Active.Root.Add(new Node().Moved(3, 4)).Add(new CameraShake());

        // Even with a duration of zero the camera is moved for one frame; the next one puts it
        // back at its own position, not at the origin.
        shake.ShakeCamera(shakePwr: 1, shakeDur: 0);
        Run(Frame);
        Assert.NotEqual(new(3, 4), shake.Node.Position);

        Run(Frame);
        Assert.Equal(new(3, 4), shake.Node.Position);
    }

    [Fact]
    public void ALoggerTakesBracesForPlaceholdersOnlyWhenItHasArguments()
    {
        List<string> lines = [];
        void Note(LogLevel level, string line) => lines.Add($"{level} {line}");
        var logger = new ConsoleLogger<AppStartup>();

        Log.Written += Note;
        // As a format string this text would make string.Format throw, so without arguments it has
        // to be written as it is.
        logger.LogError("""{"code": 1}""");
        logger.LogWarning("{0} left", 3);
        // Log.Written is static, so a handler left behind would go on hearing the lines of later
        // tests.
        Log.Written -= Note;

        Assert.Equal(["""Error [AppStartup] {"code": 1}""", "Warning [AppStartup] 3 left"], lines);
    }

    /// <summary>
    /// Null means still running, which the tests tell apart from a finished false.
    /// </summary>
    private static bool? Outcome(Task<bool> task) => task.IsCompleted ? task.Result : null;

    private static ITimeScaleManager Start()
    {
        Stage.Start(container =>
        {
            container.Install<TimeScaleSettingsInstaller>();
            container.SingleWithInterfaces<TimeScaleManager>();
        });
        return Scenes.Active.Services.Resolve<ITimeScaleManager>();
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a float quotient just above a whole number, such as 22 for 1.1 seconds,
        // from adding a frame.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Stage.Step(Frame);
        }
    }
}
