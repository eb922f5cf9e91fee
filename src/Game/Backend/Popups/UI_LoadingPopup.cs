namespace Vrel.Backend;

/// <summary>The spinner that covers a wait. One switch, not a counter: any hide ends every unlocked show.</summary>
public sealed partial class UI_LoadingPopup : Component
{
    // Most waits are a few frames long, and a spinner for each of them would only flicker.
    private const float SpinnerDelay = 0.3f;

    private static UI_LoadingPopup? instance;

    private Node loadingPanel = null!;
    private Node loadingBackground = null!;
    private Node spinner = null!;
    private bool locked;
    private float shownFor;

    public static UI_LoadingPopup Instance => instance is { IsDestroyed: false }
        ? instance
        : instance = Scenes.Find<UI_LoadingPopup>()
            ?? throw new InvalidOperationException("No loaded scene holds the loading popup.");

    public bool IsShown => loadingPanel.Active;

    /// <param name="blockingUI">Whether the screen behind stops taking input.</param>
    /// <param name="locked">Keeps the popup up through plain hides, such as those of backend replies.</param>
    public void Show(bool blockingUI = true, bool locked = false)
    {
        this.locked = locked;
        loadingPanel.Active = true;
        loadingBackground.Active = blockingUI;
    }

    public void Hide(bool unlock = false)
    {
        if (unlock || !locked)
        {
            locked = false;
            loadingPanel.Active = false;
        }
    }

    /// <summary>Blocks the screen for the length of some work, however that ends.</summary>
    public async Task While(Func<Task> work)
    {
        Show();
        try
        {
            await work();
        }
        finally
        {
            Hide();
        }
    }

    protected override void OnCreate()
    {
        if (Instance == this)
        {
            Node.KeepAcrossScenes();
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        shownFor = IsShown ? shownFor + Time.RealDelta : 0;
        spinner.Active = shownFor >= SpinnerDelay;
    }
}
