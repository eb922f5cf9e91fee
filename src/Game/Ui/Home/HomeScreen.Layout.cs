/*
 * Lays out the home screen: the camp at the back, groups of buttons and mode tiles along the
 * edges, and the top shell over them. Build creates the HomeScreen first, since the group methods
 * write their entries into its fields while they make the nodes. It attaches the component to the
 * finished tree and hands it out, so that features can wire themselves to the entries.
 */
namespace Vrel.Ui;

public sealed partial class HomeScreen
{
    /// <summary>
    /// Also places the offers. The tiles reach 28 + 580 = 608 in from the right edge and the offers
    /// start at 580 + 64 = 644, which leaves a gap of 36.
    /// </summary>
    private const float ModesWidth = 580;

    public static Node Build(out HomeScreen screen)
    {
        var home = screen = new HomeScreen();
        var bar = new EconomyBarSettings { headerLayout = HeaderLayout.Home, economyLayout = EconomyBarLayout.Home };
        // Each Entrance starts its group 80 units towards the edge it sits on, so the groups slide
        // inwards. The three Ref calls on the shell each take the component that matches their
        // field's type.
        return Group("HomeScreen",
            Camp.Build().Ref(out home.camp),
            home.SideButtons().At(Anchor.TopLeft, 36, 204).With(new Entrance { FromOffset = new(-80, 0) }),
            Row(20).Named("Offers").Tall(150).At(Anchor.TopRight, ModesWidth + 64, 132).Ref(out home.offers),
            home.CampButtons().At(Anchor.BottomLeft, 36, 30).With(new Entrance { FromOffset = new(0, -80) }),
            home.Modes().At(Anchor.BottomRight, 28, 26).With(new Entrance { FromOffset = new(80, 0) }),
            UiShell.Build(bar, home.SettingsAsked.Invoke).Ref(out home.topBar).Ref(out home.header).Ref(out home.views))
            .With(home);
    }

    /// <summary>What covers a tile's picture while it is locked.</summary>
    internal static Node Lock(params Node[] words) =>
        Group("Locked", [Shade(Palette.Scrim).Faded(0.8f), Kit.Icon("kit/lock", 76).Moved(0, 24), .. words])
            .Fill(9, 9, 9, 61).Masked(radius: 14);

    /// <summary>
    /// The entry needs nothing but the button, so it is created at the end, once the kit has handed
    /// that out. Without a note, its UnlockAt adds a gate but no cover.
    /// </summary>
    private static Node Round(out HomeEntry entry, string name, string icon, string text) =>
        Kit.RoundButton(name, out var button, icon, ("Home", text)).With(entry = new HomeEntry { button = button });

    /// <summary>
    /// The negative offset lifts the icon 58 above the plate's upper edge, and the larger top
    /// padding keeps the heading low to make room for it.
    /// </summary>
    private static Node Stall(out HomeEntry entry, string name, string icon, string text, Tone tone) =>
        Kit.Plate(name, out var button, tone, Kit.Heading(("Home", text))).Sized(212, 124).Padded(16, 46, 16, 16)
            .Overlaid(Kit.Icon(icon, 112).At(Anchor.Top, 0, -58)).With(entry = new HomeEntry { button = button });

    private static Node Tile(out HomeEntry entry, string name, string picture, string text)
    {
        // Created before the tree, unlike in the other helpers, because the nodes below write
        // picture, lockedLook, note and notePlate into it.
        entry = new HomeEntry();
        // The order of children is the order of layers: the lock covers the picture, while the
        // frame and the note stay above it. The lock ends 61 from the bottom, which is the
        // picture's inset of 9 plus the dark strip of 52, so the name, from 15 to 59, stays
        // readable.
        return Group(name,
            Group("Picture",
                Kit.Backdrop(out entry.picture, picture).Fill(0, 0, 0, 48),
                Shade(Palette.PanelDark).Tall(52).At(Anchor.Bottom)).Fill(9).Masked(radius: 22),
            Kit.Number(("Home", text)).FillWidth(16, 16).Tall(44).At(Anchor.Bottom, 0, 15),
            Lock().Hidden().Ref(out entry.lockedLook),
            Picture("kit/mode-frame").Fill(),
            Row(0, Kit.Tag(out entry.note).Tinted(Palette.Light).AtMost(216)).Named("Note")
                .Tall(40).Padded(16, 0, 16, 3).On("kit/pill").Ref<Image>(out entry.notePlate).At(Anchor.Bottom, 0, 66))
            .FillWidth().Tall(222).Pressable(out entry.button).With(entry);
    }

    /// <summary>
    /// Top alignment keeps the column of two buttons level with the start of the column of four.
    /// </summary>
    private Node SideButtons() => Row(40,
        Column(20,
            Round(out missions, "Missions", "icons/missions", "missions"),
            Round(out friends, "Friends", "icons/friends", "friends"),
            Round(out mail, "Mail", "icons/mail", "mail"),
            Round(out dailyGift, "DailyGift", "icons/gift", "daily_gift")),
        Column(20,
            Round(out ladder, "Ladder", "icons/ladder", "ladder"),
            Round(out freeRewards, "FreeRewards", "icons/video", "free_rewards"))).Aligned(Anchor.Top);

    private Node CampButtons() => Row(26,
        Stall(out heroes, "Heroes", "icons/heroes", "heroes", Tone.Secondary),
        Stall(out shop, "Shop", "icons/shop", "shop", Tone.Brass),
        Stall(out idleRewards, "IdleRewards", "icons/chest-bronze", "idle_rewards", Tone.Panel));

    /// <summary>
    /// Tiles share the width of their row: two get (580 - 14) / 2 = 283 each, three get (580 - 20)
    /// / 3, about 187.
    /// </summary>
    private Node Modes() => Column(14,
        Row(14,
            Tile(out stories, "Stories", "cards/stories", "stories"),
            Tile(out events, "Events", "cards/events", "events")).FillWidth(),
        Row(14,
            Tile(out challenges, "Challenges", "cards/challenges", "challenges"),
            Tile(out journeys, "Journeys", "cards/journeys", "journeys")).FillWidth(),
        Row(10,
            Tile(out arena, "Arena", "cards/arena", "arena"),
            Tile(out tournament, "Tournament", "cards/tournament", "tournament"),
            Tile(out draft, "Draft", "cards/draft", "draft")).FillWidth(),
        CampaignButton().Tall(190).FillWidth().Moved(0, -4)).Wide(ModesWidth).Padded(0, 0, 0, 4);

    /// <summary>
    /// The inner plate is inset by 12 to 18 units, so the brass plate behind shows as a rim. The
    /// whole outer plate takes the press. The level label stays without its text until Refresh
    /// writes the chapter into it.
    /// </summary>
    private Node CampaignButton() => Group("Campaign",
        Row(16,
            Kit.Icon("icons/map", 140).With(new Sway { Shift = new(0, 3), Period = 2.4f }),
            Column(0,
                Kit.Display(("Home", "campaign")).Sized(340, 88),
                Row(0, Kit.Number(out currentLevel).Tinted(Palette.Light).AtMost(300))
                    .Padded(26, 2).On("kit/price-well")))
            .Fill(14, 12, 14, 18).Padded(0, 0, 0, 16).On("kit/button-primary"))
        .On("kit/button-brass").Pressable(out var button).With(campaign = new HomeEntry { button = button });
}
