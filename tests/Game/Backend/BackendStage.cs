/*
 * Sets up the stage for tests in which each backend call stays pending until the test answers it.
 * The constructor starts a single scene with the game's services and the popups and managers that
 * the tests look for. A test then makes a call, answers it through Backend, and uses Run to step
 * frames where the game needs time to react. The fake calendar and the stage advance together, so
 * timers based on either agree.
 */
using Autofac;
using Helmbright.Installers;
using Microsoft.Extensions.Time.Testing;
using Vrel.App;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Tests.Framework;
using Vrel.Tests.Framework.Backend;

namespace Vrel.Tests.Game.Backend;

/// <summary>A running stage with the game's services and popups, and a backend that the test answers by hand.</summary>
[Collection(SharedState.Name)]
public abstract class BackendStage : IDisposable
{
    private const float Frame = 0.05f;

    private readonly ScratchFolder folder = new();

    /// <summary>
    /// The energy and mission data are static and would otherwise carry over from an earlier test.
    /// They are cleared, and the profile and clock set, before the stage starts and its nodes can
    /// read them.
    /// </summary>
    protected BackendStage()
    {
        Device.UseProfile(folder.Root, "test");
        Clock.Provider = Calendar;
        PlayFabData.levelEnergy = [];
        PlayFabData.missions = [];
        Stage.Start(Install, new SceneDefinition("Loader", Build));
        Run(0.2f);
    }

    private protected ScriptedBackend Backend { get; } = new();

    protected FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));

    public void Dispose()
    {
        Stage.Stop();
        // The network state is static too, so a test that went offline must not leave it that way
        // for the next one.
        Device.IsOnline = true;
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Resolve<T>()
        where T : notnull
    {
        // The test runner swaps in its own synchronization context; a step puts the frame loop's back.
        Stage.Step(0);
        return Scenes.Active.Services.Resolve<T>();
    }

    protected static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text));

    /// <summary>
    /// Single makes this fail when no button, or more than one, has the text.
    /// </summary>
    protected static Button ButtonOf(string text) =>
        Scenes.FindAll<Button>().Single(button => button.Node.Find<Label>()?.Text == text);

    protected void Press(string text)
    {
        Assert.True(ButtonOf(text).Interactable);
        ButtonOf(text).Clicked.Invoke();
        Run(Frame);
    }

    protected void Run(float seconds)
    {
        // Time runs in whole frames, rounded to the nearest: 0.2 seconds is four frames, while
        // 0.02 is none.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(Frame));
            Stage.Step(Frame);
        }
    }

    protected T Finished<T>(Task<T> task)
    {
        // The task gets one frame to complete; a slower one fails the test instead of being waited
        // for.
        Run(Frame);
        Assert.True(task.IsCompleted);
        return task.Result;
    }

    /// <summary>Answers the one waiting login, and then the report of its ticket.</summary>
    protected void LogIn(string route, string playerId)
    {
        // Each frame lets the game send its next call. The pending list must then hold that call
        // alone, which also shows that the ticket is not reported before the login is answered.
        Run(Frame);
        Assert.Equal([route], Backend.Pending);
        Backend.LogIn(playerId);
        Run(Frame);
        Assert.Equal(["setNewSessionTicket"], Backend.Pending);
        Backend.Return("{resultCode: 'OK'}");
        Run(Frame);
    }

    private static void Install(ContainerBuilder container)
    {
        VrelApp.InstallServices(container);
        container.Install<CampaignSceneInstaller>();
    }

    private static Node[] Build() =>
    [
        Vrel.Ui.Kit.Body(("Network", "title")),
        new Node().With(new AudioManager()),
        SceneChanger.Build(),
        NetworkingIssuesManager.Build(),
        UI_LoadingPopup.Build(),
        UI_NewDayResetPopup.Build(),
        PlayFabEnergyRefresher.Build(),
        PlayFabFocusHandler.Build(),
        new Node().With(new MissionsProgressionManager()),
    ];
}
