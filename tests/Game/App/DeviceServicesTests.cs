/*
 * Checks the services around the game itself: reminders, rewarded videos, the rating prompt, audio
 * and event logging. Each test launches to the home scene, takes a service from the active scene's
 * container or a manager from its static Instance, and moves time by hand. Calendar.Advance jumps
 * the clock without running a frame, so a Run or RunUntil must follow before the game reacts.
 */
using Helmbright.Ads;
using Helmbright.Audio;
using Helmbright.Notifications;
using Helmbright.Signals;
using Vrel.App;
using Vrel.Backend;
using Vrel.Domain.Signals;
using Vrel.Engine;
using Vrel.Ui;
using AudioManager = Vrel.App.AudioManager;

namespace Vrel.Tests.Game.App;

public sealed class DeviceServicesTests : AppStage
{
    /// <summary>
    /// The first start is on a Saturday night and gets the reminder at ten the next morning. The
    /// second is on a Sunday at eight, two hours before ten, and still gets the Sunday after.
    /// </summary>
    [Theory]
    [InlineData("2030-05-11T23:00Z", "2030-05-12T10:00")]
    [InlineData("2030-05-12T08:00Z", "2030-05-19T10:00")]
    public void RemindersAreScheduledAtTheStart(string now, string sunday)
    {
        Calendar.SetUtcNow(DateTimeOffset.Parse(now));
        LaunchToHome();

        var scheduled = Resolve<NotificationCenter>().Scheduled;
        // The haul is full after twelve hours, less the idle time already counted. The clock moves
        // on while the game launches, hence the tolerance of five seconds.
        var full = Clock.Now.AddHours(12).AddSeconds(-PlayFabData.idleGeneratorTime);
        Assert.Equal(full, scheduled[1].FireTime, TimeSpan.FromSeconds(5));
        Assert.Equal(Clock.Now.AddDays(2), scheduled[2].FireTime, TimeSpan.FromSeconds(5));
        Assert.Equal(DateTime.Parse(sunday), scheduled[3].FireTime);
    }

    [Fact]
    public void AReminderThatHasBeenShownCanBeScheduledAgain()
    {
        LaunchToHome();
        var toast = NotificationToast.Instance.Node;
        Calendar.Advance(TimeSpan.FromHours(13));

        RunUntil(() => toast.Find<Label>()?.Text == "The haul is in!");
        RunUntil(() => toast.Find<Label>() is null);
        // One idle hour leaves eleven of the twelve. No frame runs between the signal and the
        // assertion, so the time must match exactly.
        PlayFabData.idleGeneratorTime = 3600;
        Resolve<ISignalBus>().Publish(new LocalNotificationSignal { trigger = LocalNotificationTrigger.IdleRewards });

        Assert.Equal(Clock.Now.AddHours(11), Resolve<NotificationCenter>().Scheduled[1].FireTime);
    }

    [Fact]
    public void AReminderWaitsForTheBareHomeScreenAndLeavesWhenAWindowOpens()
    {
        LaunchToHome();
        var toast = NotificationToast.Instance.Node;
        // An active view keeps the due reminder back. Hiding its node lets the toast appear, and
        // showing it again must remove the toast within two frames.
        var window = Show(new Node("Window")).Add(new UI_SimpleView());
        Calendar.Advance(TimeSpan.FromHours(13));
        Run(1);
        Assert.Null(toast.Find<Label>());

        window.Node.Active = false;
        RunUntil(() => toast.Find<Label>()?.Text == "The haul is in!");
        window.Node.Active = true;
        Run(0.1f);
        Assert.Null(toast.Find<Label>());
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPays()
    {
        LaunchToHome();
        var ads = Resolve<IAdsService>();
        var rewards = 0;
        ads.OnCompleted += (_, _) => rewards++;

        ads.ShowRewardedVideo();
        Run(1);
        Press("Skip");
        // Four more seconds go past the point where the video would have ended, so a late reward
        // would be noticed.
        Run(4);
        Assert.Equal(0, rewards);

        // The second request comes while the first video is showing. It must neither pay again nor
        // leave a second video behind.
        ads.ShowRewardedVideo();
        ads.ShowRewardedVideo();
        Assert.InRange(RunUntil(() => rewards > 0), 3, 3.5);
        Run(4);
        Assert.Equal(1, rewards);
        Assert.Null(Scenes.Find<VideoStandIn>());
    }

    [Theory]
    [InlineData("Rate", false)]
    [InlineData("Never", false)]
    [InlineData("Later", true)]
    public void TheRatingPromptComesBackOnlyWhenPutOff(string answer, bool asksAgain)
    {
        LaunchToHome();

        Assert.True(Asks());
        Press(answer);

        Assert.Equal(asksAgain, Asks());

        bool Asks()
        {
            // Each question builds a new view, so the earlier answer has to be remembered outside
            // the view. A view that does not ask has no button.
            var view = Show(RateGameView.Build()).Require<RateGameView>();
            Run(0.3f);
            view.ShowRateGamePopup();
            return view.Node.Find<Button>() is not null;
        }
    }

    [Fact]
    public void BothAudioManagersObeyTheSwitchesAtOnce()
    {
        LaunchToHome();
        var (game, framework) = (AudioManager.Instance, Resolve<IAudioManager>());
        var music = game.Node.FindAll<SoundPlayer>().Single(player => player.Loop);

        game.MuteSound();
        game.MuteMusic();
        // Music chosen while muted stays silent but is remembered: the second MuteMusic switches
        // the music back on, and the battle clip is then playing.
        game.PlayMusic(game.battleMusic);
        framework.PlaySound(new Sound(game.victoryMusic));

        Assert.False(music.IsPlaying);
        Assert.Equal(0, Scenes.Find<AudioHelper>()!.SoundSource.Volume);

        game.MuteMusic();
        Assert.Equal((game.battleMusic, true), (music.Clip, music.IsPlaying));
    }

    [Fact]
    public void AnEventReachesTheBackendAndTheLocalJournal()
    {
        LaunchToHome();

        MetricsManager.LogEvent(
            "level_completed", new Dictionary<string, object> { ["Level"] = "1-1", ["Victory"] = false });
        // The event must be the journal's last line, with its values as name=value pairs, and must
        // also have been sent to the backend.
        Run(0.2f);

        var journal = File.ReadAllText(Path.Combine(Device.ProfileFolder, "events.log"));
        Assert.EndsWith("analytics level_completed Level=1-1 Victory=False\n", journal);
        Assert.Contains("WritePlayerEvent", Calls);
        Assert.Empty(Errors);
    }
}
