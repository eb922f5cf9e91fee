namespace Vrel.Ui;

public abstract partial class EconomyBarItem
{
    /// <param name="item">The item to lay out.</param>
    /// <param name="name">Its node's name.</param>
    /// <param name="icon">Its icon's address.</param>
    /// <param name="getMore">Gives it a plus button.</param>
    public static Node Build(EconomyBarItem item, string name, string icon, Action? getMore = null)
    {
        var node = Group(name,
            Kit.Number(out item.valueText).Fill(50, 0, getMore is null ? 24 : 66, 4).Aligned(Anchor.Right),
            Kit.Icon(out item.icon, 76, icon).At(Anchor.Left, -30, 2))
            .Sized(getMore is null ? 200 : 236, 60).On("kit/pill").With(item).Hidden();
        return getMore is null
            ? node
            : node.Containing(Picture("kit/button-add").At(Anchor.Right, 4)).Pressable().OnClick(getMore);
    }
}
