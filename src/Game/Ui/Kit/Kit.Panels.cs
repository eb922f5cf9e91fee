namespace Vrel.Ui;

public static partial class Kit
{
    /// <summary>The height of the band at the top of a screen that holds its title and the top bar.</summary>
    public const float HeaderHeight = 128;

    /// <summary>
    /// A hidden popup: a titled window, as tall as its column of content, over a dimmed screen. With
    /// <paramref name="close"/> it has a close button and answers Escape.
    /// </summary>
    public static Node Window<T>(string name, Words title, float width, Action<T>? close, Func<T, Node[]> content)
        where T : Component, new()
    {
        var view = new T();
        Action? closeView = close is null ? null : () => close(view);
        return Popup(name, closeView, Frame(Heading(title), width, closeView, content(view))).With(view);
    }

    /// <summary>A hidden, dimmed screen that stops the pointer, for a window or for a moment without one.</summary>
    public static Node Popup(string name, Action? close, params Node[] children) =>
        Group(name, [Shade(Palette.Scrim).With(new Entrance()), .. children])
            .Blocking().With(new Modal { Close = close }).Hidden();

    /// <summary>The window itself: a column of content under a ribbon.</summary>
    public static Node Frame(Node title, float width, Action? close, params Node[] content)
    {
        var frame = Column(24, content).Named("Window").Wide(width).Padded(56, 84, 56, 56).On("kit/panel-window")
            .Moved(0, -16).With(new Entrance { FromScale = 0.85f })
            .Overlaid(Ribbon(title).Wide(Math.Clamp(width - 260, 420, 760)).At(Anchor.Top, 0, -34));
        return close is null ? frame : frame.Overlaid(CloseButton(out _).At(Anchor.TopRight, -14, -14).OnClick(close));
    }

    public static Node Ribbon(Node title) =>
        Group("Ribbon", title.Fill(92, 6, 92, 26)).Sized(620, 96).On("kit/title-ribbon");

    /// <summary>
    /// A hidden full screen on the view stack. The top bar shows its title and its way back, and
    /// <see cref="ViewModifiers.WithTopBar"/> chooses its wallet items. A <see cref="UI_View"/> opens, closes and
    /// goes back by itself; any other is on the stack while it is shown, and goes back by <paramref name="back"/>.
    /// </summary>
    public static Node Screen<T>(string name, string backdrop, Words title, Action<T> back, Func<T, Node[]> content)
        where T : Component, new()
    {
        var view = new T();
        var screen = Screen(name, backdrop, content(view)).With(view);
        if (view is not UI_View)
        {
            screen.Add(new UI_RelayView(() => back(view)));
        }

        return screen.WithTopBar(view is UI_View own ? own.economyBarSettings.economyLayout : default, title);
    }

    /// <summary>A hidden backdrop, with content that goes by its anchors in the room under the top bar.</summary>
    public static Node Screen(string name, string backdrop, params Node[] content) => Group(name,
        Backdrop(backdrop),
        Group("Content", content).Fill(40, HeaderHeight, 40, 36).With(new Entrance { FromOffset = new(0, -24) }))
        .Blocking().Sorted(Layers.Screens).Hidden();

    /// <summary>A way back and a title, for where there is no top bar to show them.</summary>
    public static Node Header(Node title, Action back) =>
        Row(20, BackButton(out _).OnClick(back), title.AtMost(600)).Named("Header").At(Anchor.TopLeft, 28, 20);

    /// <summary>Scenery that covers its parent.</summary>
    public static Node Backdrop(string address) => Backdrop(out _, address);

    public static Node Backdrop(out Image image, string? address = null) =>
        Picture(out image, address).Fill().Set<Image>(picture => picture.Mode = ImageMode.Cover);

    /// <summary>A column on the brass-cornered panel of a screen.</summary>
    public static Node Panel(float gap, params Node[] content) =>
        Column(gap, content).Named("Panel").Padded(48, 48, 48, 56).On("kit/panel-window");

    /// <summary>A column in a dark well, within a window or panel.</summary>
    public static Node Inset(float gap, params Node[] content) =>
        Column(gap, content).Named("Inset").Padded(24).On("kit/panel-inset");

    /// <summary>A raised row, for an entry of a list.</summary>
    public static Node Card(string name, params Node[] content) =>
        Row(20, content).Named(name).Padded(24, 16, 24, 22).On("kit/panel-card").FillWidth();

    /// <summary>A row on a small dark plate, for a fact that floats over scenery.</summary>
    public static Node Pill(params Node[] content) =>
        Row(10, content).Named("Pill").Tall(60).Padded(20, 0, 24, 4).On("kit/pill");

    public static Node Divider() => Shade(Palette.PanelLight, radius: 2).Named("Divider").Tall(4);

    /// <summary>A scrolling column, row or grid that fills its parent, with a thumb while it overflows.</summary>
    public static Node List(out ScrollView view, Node content, bool horizontal = false)
    {
        var thumb = Shade(Palette.Muted.WithAlpha(0.55f), radius: 4).Sized(8).At(Anchor.TopLeft);
        var track = horizontal
            ? Group("Track", thumb).Tall(8).At(Anchor.Bottom)
            : Group("Track", thumb).Wide(8).At(Anchor.Right);
        var list = Scroll(out view, content, horizontal).Containing(track);
        view.Thumb = thumb;
        return list;
    }

    /// <summary>What an empty list shows.</summary>
    public static Node Empty(string icon, Words words) =>
        Column(16, Icon(icon, 150).Faded(0.8f), Body(words).AtMost(720)).Named("Empty");
}
