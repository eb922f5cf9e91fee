/*
 * Builds the star row as a node tree: the row itself becomes the view's container, and each
 * template makes an icon of the given size.
 */
namespace Vrel.Ui;

public sealed partial class Stars_View
{
    public static Node Build(float size)
    {
        var view = new Stars_View
        {
            starItem = Star("kit/star-filled"),
            starItem_Extended = Star("kit/star-extended"),
            starItem_Empty = Star("kit/star-empty"),
        };
        return Row(-size * 0.12f).Named("Stars").Tall(size).Ref(out view.starsContainer).With(view);

        Template Star(string address) => new(() => Kit.Icon(address, size));
    }
}
