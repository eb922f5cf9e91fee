namespace Vrel.Ui;

/// <summary>What a screen wants of the top bar.</summary>
public sealed class EconomyBarSettings
{
    public LayoutSetOptions setOptions;
    public HeaderLayout headerLayout;
    public EconomyBarLayout economyLayout;

    /// <summary>The title. It must be on a node of the scene, to follow the player's language.</summary>
    public LocalizableItem? headerLabel;

    /// <summary>The title while there is no <see cref="headerLabel"/>, for one that code composes.</summary>
    public string headerText = "";

    /// <summary>For a popup on the view stack, which leaves the bar to the screen under it.</summary>
    public static EconomyBarSettings Unchanged => new() { setOptions = LayoutSetOptions.DoNothing };

    /// <summary>An empty bar, for a screen that wants the whole stage.</summary>
    public static EconomyBarSettings Empty =>
        new() { headerLayout = HeaderLayout.Battle, economyLayout = EconomyBarLayout.Battle };

    public static EconomyBarSettings For(EconomyBarLayout items, LocalizableItem? title = null) =>
        new() { economyLayout = items, headerLabel = title };

    public void ApplySettings()
    {
        if (EconomyBarController.instance is not { } bar)
        {
            return;
        }

        if (setOptions == LayoutSetOptions.Hide)
        {
            bar.Node.Active = false;
        }
        else if (setOptions == LayoutSetOptions.Set)
        {
            bar.SetHeaderLayout(headerLayout, headerLabel?.CurrentText ?? headerText);
            bar.SetViewLayout(economyLayout);
        }
    }
}
