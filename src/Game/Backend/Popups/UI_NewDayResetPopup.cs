namespace Vrel.Backend;

/// <summary>Restarts the game once the UTC date has turned, without ever interrupting a battle.</summary>
public sealed partial class UI_NewDayResetPopup : Component
{
    private Node panel = null!;
    private DateTime appStartupTime;

    public static UI_NewDayResetPopup Instance { get; private set; } = null!;

    /// <summary>A new day has begun, and the popup is owed at the next return home.</summary>
    public static bool MustReset { get; private set; }

    public void ShowNewDayPopup()
    {
        panel.Active = true;
        MustReset = false;
    }

    public void RestartGame()
    {
        panel.Active = false;
        PlayFabManager.RestartGame();
    }

    public void ExitGame() => Device.Quit();

    protected override void OnCreate()
    {
        appStartupTime = Clock.UtcNow;
        if (Instance is { IsDestroyed: false })
        {
            // A restart brings a second copy, which goes with its scene.
            Enabled = false;
            return;
        }

        Instance = this;
        MustReset = false;
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        var now = Clock.UtcNow;
        if (IsDifferentDay(appStartupTime, now))
        {
            MustReset = true;
            appStartupTime = now;
        }

        // Also when the day turned while home was loading, after the road home had looked for an owed popup.
        if (MustReset && Scenes.Active.Name == SceneChanger.Instance.home)
        {
            ShowNewDayPopup();
        }
    }

    private static bool IsDifferentDay(DateTime a, DateTime b) => a.Date != b.Date;
}
