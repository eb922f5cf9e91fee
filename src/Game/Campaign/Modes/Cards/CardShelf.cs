namespace Vrel.Campaign;

/// <summary>A row of cards that stands in the middle while it fits, and scrolls when it does not.</summary>
public sealed class CardShelf : Component
{
    private const float ToolbarHeight = 92;

    private Node cards = null!;

    /// <summary>A mode's screen: a line of tools and facts, and the cards beneath it.</summary>
    public static Node Build(out Node cards, InfoType help, params Node[] tools)
    {
        cards = Row(20).Named("Cards").Padded(0, 0, 0, 16);
        return Group("Shelf",
            Row(16, [.. tools, Kit.HelpButton(help)]).Named("Tools")
                .Tall(ToolbarHeight).FillWidth().At(Anchor.Top, 0, -8),
            Kit.List(out _, cards, horizontal: true)
                .FillHeight(ToolbarHeight, -12).Wide(0).With(new CardShelf { cards = cards }));
    }

    /// <summary>A line on what the mode is good for, which takes the room that the other tools leave.</summary>
    public static Node Hint(Words words) =>
        Kit.Number(words).Tinted(Palette.Parchment).FillWidth().Aligned(Anchor.Left);

    protected override void OnLateUpdate()
    {
        Node.LayOutNow();
        Node.Wide(MathF.Min(cards.Extent.X, Node.Parent!.Extent.X));
    }
}
