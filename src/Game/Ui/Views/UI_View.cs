namespace Vrel.Ui;

/// <summary>A full screen on the view stack. Showing and hiding its nodes is up to each screen.</summary>
public abstract class UI_View : Component, I_View
{
    public EconomyBarSettings economyBarSettings = new();

    /// <summary>The screen above closed, and this one is the top again.</summary>
    public Listeners OnSetAsActiveView { get; } = new();

    protected Canvas? mCanvas => Node.Get<Canvas>();

    public virtual void OpenView()
    {
    }

    public virtual void Open()
    {
        var covered = ActiveViewManager.activeView;
        ActiveViewManager.OpenView(this);
        economyBarSettings.ApplySettings();
        RefreshDrawOrder(covered);
    }

    public virtual void Close() => ActiveViewManager.CloseView(this);

    public virtual void Home() => ActiveViewManager.HideAll(this);

    /// <summary>What the back button and Escape do. Most screens hide themselves and <see cref="Close"/>.</summary>
    public abstract void Back();

    public void OnGetBackToThisView()
    {
        economyBarSettings.ApplySettings();
        OnSetAsActiveView.Invoke();
    }

    private void RefreshDrawOrder(UI_View? covered)
    {
        if (covered is null || covered.IsDestroyed || mCanvas?.SortingOrder > covered.mCanvas?.SortingOrder)
        {
            return;
        }

        // Tree order decides, at the level where the two screens' branches part. Nothing else is moved, so the
        // popups that a screen keeps beside it stay in front of it.
        var branch = Node;
        while (branch.Parent is { } parent && !covered.Node.IsWithin(parent))
        {
            branch = parent;
        }

        if (branch.Parent?.Children.FirstOrDefault(covered.Node.IsWithin) is { } other)
        {
            branch.SiblingIndex = Math.Max(branch.SiblingIndex, other.SiblingIndex);
        }
    }
}
