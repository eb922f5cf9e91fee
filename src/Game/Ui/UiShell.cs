namespace Vrel.Ui;

/// <summary>
/// What every scene with screens has around them: the view stack, the top bar and the effects over both.
/// </summary>
public static class UiShell
{
    /// <param name="bare">The top bar while no screen is open.</param>
    /// <param name="back">What Escape and the back button do while no screen is open.</param>
    public static Node Build(EconomyBarSettings bare, Action back)
    {
        var views = new ActiveViewManager { defaultEconomyBarSettings = bare, setEconomyBarOnStart = true };
        views.defaultBackAction.Wire(back);
        var shell = Group("Shell",
            EconomyBarController.Build(views).Ref(out EconomyBarController bar),
            VFXCurrencyController.Build(bar),
            ClickEffect.Build()).With(views);
        return bare.headerLabel is { Node: null } title ? shell.With(title) : shell;
    }
}
