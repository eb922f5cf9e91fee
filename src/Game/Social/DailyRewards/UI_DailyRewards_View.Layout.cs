/*
 * Builds the popup's node tree and wires its buttons to the view: a showcase of the hero with the
 * claim button, and next to it the tabs with the day grid. Build fills the view's fields through
 * out parameters before it attaches the view to the node, so OnCreate and Show can rely on them.
 * FitCalendar runs later, on each draw, to shape the grid for the track's length.
 */
namespace Vrel.Social;

public sealed partial class UI_DailyRewards_View
{
    private const string Texts = "Daily Popup";
    private const float DayGap = 8;
    private static readonly Vector2 DaySize = new(140, 164);

    public static Node Build()
    {
        var view = new UI_DailyRewards_View();

        // It lies over the camp, whose top bar stays as it is.
        view.economyBarSettings = new() { headerLayout = HeaderLayout.Home, economyLayout = EconomyBarLayout.Home };

        var window = Kit.Frame(Kit.Heading((Texts, "title")), 1660, close: null,
                Row(28, view.Showcase().FillWidth().FillHeight(), view.Calendar()).FillWidth())
            .Overlaid(Kit.CloseButton(out view.btn_close).At(Anchor.TopRight, -14, -14).OnClick(view.Hide));
        // The popup's own close goes through CloseIfBrowsing and does nothing in claim mode, while
        // the close button hides the view in both modes.
        return Kit.Popup("DailyRewards", view.CloseIfBrowsing, window).With(view);
    }

    private Node Showcase() => Column(10,
        Kit.Section((Texts, "featured")),
        Kit.Title(out heroName).FillWidth().Tall(60),
        Group("Stage",
            Kit.Rays(Palette.Light, 480).Faded(0.35f),
            Group("Figure").Sized(420).Ref(out portraitContainer),
            Kit.Sparkles()),
        Kit.Caption(out note).Tinted(Palette.Parchment).FillWidth().Tall(68),
        Kit.BigButton("Claim", out btn_claim, (Texts, "claim")).OnClick(ClaimButtonPress),
        Row(8, Kit.Icon("icons/timer", 40), Kit.Caption((Texts, "next_day")), Kit.Number(out countdown)));

    /// <summary>
    /// The event tab has a row of its own because Show switches the tab's parent off; directly in
    /// the outer row it would take the other tabs with it.
    /// </summary>
    private Node Calendar() => Column(-6,
        Row(8,
            Kit.TabButton("MonthlyTab", out btn_monthly, (Texts, "monthly")),
            Kit.TabButton("WeeklyTab", out btn_weekly, (Texts, "weekly")),
            Row(0, Kit.TabButton("EventTab", out btn_event, (Texts, "event")))),
        Group("Days",
            Grid(7, DaySize, DayGap).Aligned(Anchor.Top).Staggered(out staggeredView).Ref(out rewardsContainer))
            .Sized(1072, 724).On("kit/panel-inset"));

    /// <summary>A week gets larger cells than a month. The size is fixed, so that a reveal moves nothing.</summary>
    private void FitCalendar(int days)
    {
        var (columns, scale) = days <= 8 ? (4, 1.72f) : (7, 1f);
        // The cast keeps the part row: 7 days in 4 columns make 1.75, so 2 rows, and a size of 584
        // by 336 before scaling.
        var cells = new Vector2(columns, MathF.Ceiling((float)days / columns));
        var size = cells * (DaySize + new Vector2(DayGap)) - new Vector2(DayGap);
        rewardsContainer.Require<GridLayout>().Columns = columns;
        rewardsContainer.Sized(size.X, size.Y).Scale = new(scale);
    }
}
