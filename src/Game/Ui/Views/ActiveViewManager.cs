namespace Vrel.Ui;

/// <summary>The view stack of a scene: the screen on top, the screens under it, and the back key.</summary>
public sealed class ActiveViewManager : Component
{
    private static readonly Stack<UI_View> viewsHistory = new();

    public EconomyBarSettings defaultEconomyBarSettings = new();
    public bool setEconomyBarOnStart;

    public static ActiveViewManager? Instance { get; private set; }

    public static UI_View? activeView { get; private set; }

    /// <summary>Off while a tutorial runs. It keeps its value across scenes.</summary>
    public static bool KeyBackEnabled { get; set; } = true;

    /// <summary>The last screen closed.</summary>
    public Listeners onNoActiveView { get; } = new();

    /// <summary>What going back does while no screen is open.</summary>
    public Listeners defaultBackAction { get; } = new();

    public UI_View? ActiveView => activeView;

    public Stack<UI_View> ViewsHistory => viewsHistory;

    /// <summary>Makes a screen the top one. No screen is ever on the stack twice.</summary>
    public static void OpenView(UI_View view)
    {
        if (view == activeView)
        {
            return;
        }

        var under = viewsHistory.Where(other => other != view).Reverse().ToList();
        viewsHistory.Clear();
        under.ForEach(viewsHistory.Push);
        if (activeView is not null)
        {
            viewsHistory.Push(activeView);
        }

        activeView = view;
    }

    public static void CloseView(UI_View view)
    {
        if (view != activeView)
        {
            Log.Warning($"[ViewManager] Closing View '{view.Node.Name}', not being the ActiveView.");
            return;
        }

        while (viewsHistory.TryPop(out var below))
        {
            if (!below.IsDestroyed)
            {
                activeView = below;
                below.OnGetBackToThisView();
                return;
            }
        }

        activeView = null;
        Instance?.ApplyDefaultEconomyBarSettings();
        Instance?.onNoActiveView.Invoke();
    }

    /// <summary>Sends every open screen back and empties the stack.</summary>
    public static void HideAll(UI_View? caller = null)
    {
        foreach (var view in viewsHistory.ToList())
        {
            view.Back();
        }

        viewsHistory.Clear();
        activeView?.Back();
        activeView = null;
    }

    public static void EnableKeyBack(bool value) => KeyBackEnabled = value;

    public static void DebugViewsHistory()
    {
        var names = viewsHistory.Select(view => view.IsDestroyed ? "NULL" : view.Node.Name);
        Log.Info($"[ViewManager] ViewsHistory: {(viewsHistory.Count == 0 ? "EMPTY" : string.Join(", ", names))}.");
    }

    public void Back()
    {
        if (activeView is null)
        {
            defaultBackAction.Invoke();
        }
        else
        {
            activeView.Back();
        }
    }

    public void Home()
    {
        HideAll();
        SceneChanger.Instance.GoHome(LoadThisScreen.HOME, allowSceneActivation: true).Forget();
    }

    public void ApplyDefaultEconomyBarSettings() => defaultEconomyBarSettings.ApplySettings();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // A screen may have been opened before the first frame, and its bar must stay.
        if (setEconomyBarOnStart && activeView is null)
        {
            ApplyDefaultEconomyBarSettings();
        }
    }

    // Late, so that a popup in front of the screens has had its chance to take the key.
    protected override void OnLateUpdate()
    {
        if (KeyBackEnabled && Keyboard.TakeEscape())
        {
            Back();
        }
    }

    protected override void OnDisable()
    {
        activeView = null;
        viewsHistory.Clear();
    }

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;
}
