namespace Vrel.Ui;

/// <summary>Layout words for screens.</summary>
public static class ViewModifiers
{
    /// <summary>Gives the node's screen a top bar with a back button, a title and the given wallet items.</summary>
    public static Node WithTopBar(this Node node, EconomyBarLayout items, string titleGroup, string titleItem)
    {
        var title = node.Add(new LocalizableItem { GroupId = titleGroup, ItemId = titleItem });
        return node.Set<UI_View>(view => view.economyBarSettings = EconomyBarSettings.For(items, title));
    }
}
