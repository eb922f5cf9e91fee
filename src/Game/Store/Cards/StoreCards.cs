/*
 * Builds the store's cards as node trees and wires each one to a view. A builder makes a ChestView
 * or a subclass, and the Kit calls hand their labels, images and buttons to the view's fields
 * through out arguments, so the view can fill them in later. Builders pass through Tall or Tile,
 * which lay out the upper part, and both end in Card, which adds the title, the panel, the view
 * itself and its badge. The order matters around card.details: a part can be stored there only
 * once that object exists.
 */
namespace Vrel.Store;

/// <summary>The layouts of the cards: tall ones that stand in a row, and tiles for a grid.</summary>
public static class StoreCards
{
    /// <summary>How many chests the pack buttons speak of.</summary>
    public const int PackSize = 10;

    // Four fill the shelf. Those that are left do not grow as the others sell out.
    private const float OfferWidth = 364;

    /// <summary>
    /// The lambda makes a new ChestView on each run, because a view holds the labels and buttons of
    /// a single card and cannot serve two.
    /// </summary>
    public static Template Chest { get; } = new(() => ChestCard(new ChestView(), Palette.Rare));

    public static Template Offer { get; } = new(OfferCard);

    public static Template Goods { get; } = new(() => GoodsTile(new ChestView()));

    public static Template Character { get; } = new(CharacterTile);

    /// <summary>The templates that an item can ask for instead of its tab's.</summary>
    public static TemplateReferenceString[] Named() =>
    [
        new("goods", Goods),
        new("special", new(() => GoodsTile(new SpecialChestView()))),
        new("alternative", new(() => GoodsTile(new AlternativeCurrencyOnlyChestView()))),
        new("free", new(FreeCard)),
    ];

    /// <summary>
    /// The same card as the Chest template, told apart only by its brass light and the gold panel.
    /// It returns a finished node, not a template, so each call builds another card.
    /// </summary>
    public static Node FeaturedChest() => ChestCard(new ChestView(), Palette.Brass).Highlighted();

    /// <summary>
    /// Sells one event chest at two prices, so two buttons are bound: the first to the regular cost
    /// fields and the second to the alternative ones. The countdown waits in a local until the card
    /// is built, and then Do gives it to the view.
    /// </summary>
    public static Node FeaturedEvent()
    {
        var card = new EventChestView();
        return Tall(card, Palette.Mythic,
            Row(10, Kit.Section(("Shop", "featured")), Kit.Heading(out card.txt_featuredCharacter)),
            Kit.Countdown(out ChestTimeLeftCountdown countdown),
            Spacer(),
            Buy("Buy", out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Brass),
            Buy("BuyWithCoins", out card.btn_purchaseAlternative, out card.iconAlternativeCurrency,
                out card.txt_alternativeCost, Tone.Primary))
            .Do(_ => card.purchaseTimeLeftCountdown = countdown).Highlighted();
    }

    /// <summary>
    /// The arguments of Tall are evaluated before its body runs, and only that body creates
    /// card.details. The bonus tag and the discount sticker are therefore caught in locals and
    /// stored by Do afterwards; writing them straight into card.details here would hit null.
    /// </summary>
    private static Node ChestCard(ChestView card, Color light) => Tall(card, light,
        Kit.Tag(("Shop", "first_bonus")).Tinted(Palette.Energy).FillWidth().Tall(36).Ref(out var bonus),
        Spacer(),
        Open("Buy", 1, out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Primary),
        Open("BuyPack", PackSize, out card.multiPurchaseButton, out card.multiPurchaseCurrencyIcon,
            out card.multiPurchase_txt_cost, Tone.Brass).Overlaid(Sticker(out var discount)))
        .Do(_ => (card.details!.firstPurchaseBonus, card.details.packDiscount) = (bonus, discount));

    /// <summary>
    /// Binds no pack button and no countdown, so the view's fields for those stay unset on this
    /// card. The count of what is available takes their place, and the button is raised from the 92
    /// that Buy gives to 120.
    /// </summary>
    private static Node FreeCard()
    {
        var card = new ChestView();
        return Tall(card, Palette.Action,
            Spacer(),
            Kit.Heading(out card.txt_numAvailables),
            Buy("Buy", out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Primary).Tall(120));
    }

    /// <summary>
    /// The row named Contents starts empty and is handed to card.details for the view to fill. As
    /// in ChestCard, that has to wait for Do, because Tall creates the details. The fixed width is
    /// applied last, after the Fill inside Tall.
    /// </summary>
    private static Node OfferCard()
    {
        var card = new ChestView();
        return Tall(card, Palette.Experience,
            Row(10).Named("Contents").Tall(100).Ref(out var contents),
            Spacer(),
            Kit.Countdown(out ChestTimeLeftCountdown countdown),
            Kit.Caption(out card.txt_purchaseLimit),
            Buy("Buy", out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Brass))
            .Wide(OfferWidth)
            .Do(_ => (card.details!.contents, card.purchaseTimeLeftCountdown) = (contents, countdown));
    }

    private static Node GoodsTile(ChestView card)
    {
        // Unlike Tall, Tile does not create the details, and the amount label below is written
        // straight into them, so they must exist before the arguments of Tile are evaluated.
        card.details = new ChestDetails();
        return Tile(card,
            Group("Art",
                Kit.Icon("kit/glow", 280).Tinted(Palette.Muted).Faded(0.5f),
                Kit.Icon(out card.chestImage, 220).Fill(),
                Kit.Heading(out card.details.amount).At(Anchor.BottomRight, 6, 0),
                Kit.Number(out card.txt_numAvailables).At(Anchor.BottomLeft, 6, 0).Hidden(),
                Kit.Tag(out card.txt_purchaseLimit).Tinted(Palette.Light).At(Anchor.TopRight, 0, 6),
                Info(card)),
            Buy("Buy", out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Brass));
    }

    /// <summary>
    /// Builds both states of the tile at once: the buy button as purchasableLayout, and the row
    /// with the check mark as purchasedLayout, which starts hidden. The view can then switch
    /// between them without building anything.
    /// </summary>
    private static Node CharacterTile()
    {
        var card = new GirlStoreView();
        return Tile(card,
            Column(12,
                Kit.Slot<UI_Reward_Item>(out _, 164).Ref(out card.reward),
                FragmentProgress.Build(out card.progress).Wide(220)).Fill(),
            Buy("Buy", out card.purchaseButton, out card.currencyIcon, out card.txt_cost, Tone.Brass)
                .Ref(out card.purchasableLayout),
            Row(10, Kit.Icon("kit/check", 52), Kit.Number(("Shop", "bought"))).Named("Bought").FillWidth().Tall(92)
                .On("kit/panel-inset").Hidden().Ref(out card.purchasedLayout));
    }

    /// <summary>
    /// Puts the picture, the info button and the description above whatever the caller passes in
    /// below. It replaces card.details with a new object, so anything a caller stored there earlier
    /// would be lost.
    /// </summary>
    private static Node Tall(ChestView card, Color light, params Node[] below)
    {
        card.details = new ChestDetails();
        return Card(card, Kit.Heading(out card.chestName).FillWidth().Tall(56),
        [
            Group("Art",
                Kit.Rays(light, 340).Faded(0.7f),
                Kit.Icon(out card.chestImage, 290).With(new Sway { Shift = new(0, 5), Period = 2.6f }),
                Kit.Sparkles(perSecond: 2),
                Info(card)).Tall(276),
            Kit.Body(out card.details.description).FillWidth().Tall(128),
            .. below,
        ]).Fill();
    }

    private static Node Tile(ChestView card, params Node[] below) =>
        Card(card, Kit.Number(out card.chestName).FillWidth().Tall(44), below);

    /// <summary>
    /// The last step for every card. The title goes first in the column, then the parts in their
    /// given order, and the view is attached to that same node, so the card and its view share one
    /// lifetime.
    /// </summary>
    private static Node Card(ChestView card, Node title, Node[] below) =>
        Column(8, [title, .. below]).Named("Card").Padded(22, 16, 22, 24).On("kit/panel-card")
            .With(new Entrance { FromScale = 0.92f }).With(card)
            .WithBadge(out InGameNotification_StoreItemAvailablePurchases badge)
            .Do(_ => card.availablePurchasesNotification = badge);

    /// <summary>
    /// Changes the sprite of a card that is already built, so it belongs at the end of the chain,
    /// after Card has put the plain panel on.
    /// </summary>
    private static Node Highlighted(this Node card) =>
        card.Set<Image>(plate => plate.Sprite = Assets.Sprite("kit/panel-card-gold"));

    /// <summary>
    /// The click is bound to this very view, so the popup speaks of the item that the view holds
    /// when it is pressed.
    /// </summary>
    private static Node Info(ChestView card) =>
        Kit.Icon("icons/info", 56).Named("Info").At(Anchor.TopLeft).Pressable().OnClick(card.ShowInfoPopup);

    /// <summary>
    /// Hands out the currency before the price, while Kit.PriceButton has them the other way round.
    /// Keep the names matched when changing either call.
    /// </summary>
    private static Node Buy(string name, out Button button, out Image currency, out Label price, Tone tone) =>
        Kit.PriceButton(name, out button, out price, out currency, tone: tone).FillWidth().Tall(92)
            .Set<Label>(label => label.Node.AtMost(200));

    /// <summary>
    /// The number is fixed when the card is built and only feeds the text, which
    /// OpenChestButtonText writes when it is enabled; until then the label is empty. It does not
    /// decide how many chests are bought.
    /// </summary>
    private static Node Open(
        string name, int amount, out Button button, out Image currency, out Label price, Tone tone) =>
        Kit.Plate(name, out button, tone, Column(-4,
            Kit.Number("").With(new OpenChestButtonText(amount)),
            Row(8, Kit.Icon(out currency, 48), Kit.Heading(out price)))).FillWidth().Tall(120);

    private static Node Sticker(out Label label) =>
        Row(0, Kit.Tag(out label)).Tall(48).Padded(17, 0, 17, 4).On("kit/badge")
            .At(Anchor.TopRight, -12, -6).Rotated(-8);
}
