namespace Vrel.Ui;

public static partial class Kit
{
    /// <summary>A row of <see cref="Tab"/>s, of which one is chosen: the first, until another is.</summary>
    public static Node Tabs(out ToggleButtonGroup group, params Node[] tabs) =>
        Row(6, tabs).Named("Tabs").Aligned(Anchor.Bottom).Grouping(out group, firstByDefault: true);

    /// <summary>A tab, 260 x 72 until it is sized, to stand on a panel's upper edge.</summary>
    public static Node Tab(string name, out ToggleButton toggle, Words words, Action? chosen = null) =>
        Group(name, Number(out var label, words).Fill(26, 12, 26, 6)).Sized(260, 72)
            .Toggling(out toggle, "kit/tab-idle", "kit/tab-active", label, chosen);

    /// <summary>A tab that is a plain button, for an owner that swaps its picture itself.</summary>
    public static Node TabButton(string name, out Button button, Words words, bool chosen = false) =>
        Row(0, Number(words)).Named(name).Sized(320, 80).Padded(36, 8, 28, 4)
            .On(chosen ? "kit/tab-active" : "kit/tab-idle").Pressable(out button);

    /// <summary>A button that lights up while it is on, for filters and for tabs that stand alone.</summary>
    public static Node Chip(string name, out ToggleButton toggle, Action? chosen, params Node[] content) =>
        Row(10, content).Named(name).Tall(80).Padded(22, 4, 22, 14)
            .Toggling(out toggle, "kit/button-panel", "kit/button-brass", null, chosen);

    public static Node Switch(string name, out ToggleButton toggle) =>
        Group(name).Sized(130, 60).Toggling(out toggle, "kit/toggle-off", "kit/toggle-on", null, null)
            .Set<ToggleButton>(button => button.canBeUnselected = true);

    /// <summary>Makes one group of the toggle buttons below the node.</summary>
    public static Node Grouping(this Node node, out ToggleButtonGroup group, bool firstByDefault = false)
    {
        var members = node.FindAll<ToggleButton>(includeInactive: true);
        var made = group = new ToggleButtonGroup
        {
            toggleButtons = members,
            defaultOption = firstByDefault ? members.FirstOrDefault() : null,
            selectedByDefault = firstByDefault,
            autoToggleOnStart = firstByDefault,
        };
        foreach (var member in members)
        {
            member.toggleGroup = made;

            // A screen may choose a member in the frame in which it is first shown, and that choice stands.
            member.onToggleON.Wire(() => made.autoToggleOnStart = false);
        }

        return node.With(group);
    }

    /// <summary>Hangs a count on the node's upper right corner.</summary>
    public static Node WithBadge(this Node node, InGameNotification badge) => node.Overlaid(Badge(badge));

    public static Node WithBadge<T>(this Node node, out T badge)
        where T : InGameNotification, new() => node.WithBadge(badge = new T());

    /// <summary>Hangs the sum of several counts on the node's upper right corner.</summary>
    public static Node WithBadges(this Node node, params InGameNotification[] parts)
    {
        foreach (var part in parts)
        {
            node.Overlaid(Point("Count", Point("Mark").Ref(out part.notification)).With(part));
        }

        return node.WithBadge(new InGameNotification_Stacked { notifications = [.. parts] });
    }

    /// <summary>
    /// A red count. The mark is a node of its own, so that the badge still listens while it is hidden.
    /// </summary>
    public static Node Badge(InGameNotification badge) =>
        Point("Badge", Count(out badge.txt_count).Hidden().Ref(out badge.notification))
            .At(Anchor.TopRight, 14, 14).With(badge);

    /// <summary>A badge's red mark alone, for an owner that does its own counting.</summary>
    public static Node Count(out Label count) =>
        Row(0, Tag(out count, "!")).Named("Mark").Tall(48).Padded(17, 0, 17, 4).On("kit/badge")
            .With(new Entrance { FromScale = 0.3f });

    /// <summary>A bar with its text, 400 x 36 until it is sized, that turns green when it is full.</summary>
    public static Node Progress(out ProgressBar_View view) => ProgressBar_View.Build().Ref(out view);

    /// <summary>A row of stars, filled by <see cref="Stars_View.LoadRank"/>.</summary>
    public static Node Stars(out Stars_View view, float size = 40) => Stars_View.Build(size).Ref(out view);

    /// <summary>
    /// A row of reward slots, as wide as they are, filled by <see cref="RewardsViewer.ShowRewards"/>.
    /// </summary>
    public static Node Rewards(out RewardsViewer viewer, float slot = 128) => RewardsViewer.Build(slot).Ref(out viewer);

    /// <summary>The same in a window that scrolls sideways. It takes its parent's width until it is sized.</summary>
    public static Node ScrollingRewards(out RewardsViewer viewer, float slot = 128) =>
        RewardsViewer.BuildScrolling(slot).Ref(out viewer);

    /// <summary>The slots of a reward that may need more than one row.</summary>
    public static Node RewardGrid(out RewardsViewer viewer, int columns, float slot = 128) =>
        RewardsViewer.BuildGrid(slot, columns).Ref(out viewer);

    /// <summary>One slot: a <see cref="UI_Item"/>, a <see cref="UI_Reward_Item"/> or a kind of your own.</summary>
    public static Node Slot<T>(out T item, float size = 128)
        where T : UI_Item, new() => UI_Item.Build(item = new T(), size);

    /// <summary>A question mark that opens the help on a topic.</summary>
    public static Node HelpButton(InfoType topic) => IconButton("Help", "icons/help", Tone.Secondary)
        .With(new Presentation.HelpPopup.HelpPopupOpenerButton { infoType = topic });

    /// <summary>A clock and the time left.</summary>
    public static Node Countdown<T>(out T countdown)
        where T : CountdownWithAction, new() =>
        Row(8, Icon("icons/timer", 40), Number(out var text)).Named("Countdown")
            .With(countdown = new T { countdownText = text });

    /// <summary>Reveals the node's children one after another, on <see cref="StaggeredListView.ReloadView"/>.</summary>
    public static Node Staggered(this Node node, out StaggeredListView list) =>
        node.With(list = new StaggeredListView { container = node });

    private static Node Toggling(
        this Node node, out ToggleButton toggle, string off, string on, Label? label, Action? chosen)
    {
        toggle = new ToggleButton
        {
            buttonSprite = node.On(off).Require<Image>(),
            buttonText = label,
            normalSprite = Assets.Sprite(off),
            pressedSprite = Assets.Sprite(on),
            normalTextColor = Palette.Muted,
        };
        toggle.SetUI(false);
        if (chosen is not null)
        {
            toggle.onToggleON.Wire(chosen);
        }

        return node.Pressable().With(toggle);
    }
}
