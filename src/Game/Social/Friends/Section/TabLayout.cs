namespace Vrel.Presentation.Friends;

/// <summary>Each tab has its own panels on the left of the screen, and the shared list on the right.</summary>
internal static class TabLayout
{
    public const float TabHeight = 76;

    private const float SideWidth = 600;

    public static Node Side(params Node[] panels) =>
        Column(12, panels).Named("Side").Wide(SideWidth).FillHeight().At(Anchor.Left)
            .With(new Entrance { FromOffset = new(-48, 0) });

    public static Node ListArea(params Node[] children) =>
        Group("ListArea", children).Fill(SideWidth + 24, TabHeight - 10, 0, 0);

    /// <summary>The guide with a word of advice, filling the room that a tab's controls leave.</summary>
    public static Node Advice(string mood, Words words) => Group("Advice",
        Group("Guide", Picture($"guide/{mood}").Fill()).Fill(0, 0, 0, 110),
        Row(0, Kit.Body(words).FillWidth()).Padded(28, 18, 28, 26).On("kit/panel-card").FillWidth().At(Anchor.Bottom));
}
