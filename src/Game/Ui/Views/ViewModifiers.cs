namespace Vrel.Ui;

/// <summary>Layout words for screens.</summary>
public static class ViewModifiers
{
    /// <summary>
    /// Chooses the wallet items, and perhaps the title, that the top bar shows over the node's screen.
    /// </summary>
    public static Node WithTopBar(this Node node, EconomyBarLayout items, Words title = default)
    {
        node.Ref(out UI_View view);
        var settings = view.economyBarSettings;
        settings.economyLayout = items;
        if (title is { Group: { } group, Text: { } item })
        {
            settings.headerLabel = node.Add(new LocalizableItem { GroupId = group, ItemId = item });
        }
        else if (title.Text is { } text)
        {
            settings.headerText = text;
        }

        return node;
    }
}
