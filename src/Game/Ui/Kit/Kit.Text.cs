namespace Vrel.Ui;

/// <summary>The pieces that every screen is built from.</summary>
public static partial class Kit
{
    private static readonly TextStyle DisplayStyle = Outlined(88, 9);
    private static readonly TextStyle TitleStyle = Outlined(48, 6);
    private static readonly TextStyle HeadingStyle = Outlined(36, 5);
    private static readonly TextStyle NumberStyle = Outlined(30, 4);
    private static readonly TextStyle TagStyle = Outlined(24, 3.5f);
    private static readonly TextStyle SectionStyle = new(28, Heavy: true);
    private static readonly TextStyle BodyStyle = new(30);
    private static readonly TextStyle SpeechStyle = new(42);
    private static readonly TextStyle CaptionStyle = new(25);

    /// <summary>The one huge word of a big moment.</summary>
    public static Node Display(Words words) => Display(out _, words);

    public static Node Display(out Label label, Words words = default) =>
        Say(out label, DisplayStyle, Palette.White, words);

    public static Node Title(Words words) => Title(out _, words);

    public static Node Title(out Label label, Words words = default) =>
        Say(out label, TitleStyle, Palette.White, words);

    public static Node Heading(Words words) => Heading(out _, words);

    public static Node Heading(out Label label, Words words = default) =>
        Say(out label, HeadingStyle, Palette.White, words);

    /// <summary>Amounts, names in lists and other short facts.</summary>
    public static Node Number(Words words) => Number(out _, words);

    public static Node Number(out Label label, Words words = default) =>
        Say(out label, NumberStyle, Palette.White, words);

    /// <summary>The smallest outlined text, for what sits on a picture.</summary>
    public static Node Tag(Words words) => Tag(out _, words);

    public static Node Tag(out Label label, Words words = default) => Say(out label, TagStyle, Palette.White, words);

    /// <summary>The brass heading over a part of a panel.</summary>
    public static Node Section(Words words) => Section(out _, words);

    public static Node Section(out Label label, Words words = default) =>
        Say(out label, SectionStyle, Palette.Brass, words);

    /// <summary>Sentences. They wrap to the room they have.</summary>
    public static Node Body(Words words) => Body(out _, words);

    public static Node Body(out Label label, Words words = default) =>
        Say(out label, BodyStyle, Palette.Parchment, words).Set<Label>(text => text.Wrap = true);

    /// <summary>What a character says, in ink for a pale panel.</summary>
    public static Node Speech(out Label label) =>
        Say(out label, SpeechStyle, Palette.Ink, default).Set<Label>(text => text.Wrap = true);

    /// <summary>A quiet aside. It wraps too.</summary>
    public static Node Caption(Words words) => Caption(out _, words);

    public static Node Caption(out Label label, Words words = default) =>
        Say(out label, CaptionStyle, Palette.Muted, words).Set<Label>(text => text.Wrap = true);

    /// <summary>
    /// For text of unknown length, such as a name: it shrinks no smaller than the kit's smallest type, and is cut
    /// short with an ellipsis instead.
    /// </summary>
    public static Node Shortened(this Node node) => node.Set<Label>(label => label.MinSize = TagStyle.Size);

    /// <summary>For a label that shows what a player typed, which must never be read as markup.</summary>
    public static Node Plain(this Node node) => node.Set<Label>(label => label.Plain = true);

    private static TextStyle Outlined(float size, float outline) => new(size, Heavy: true, outline, Palette.Ink);

    private static Node Say(out Label label, TextStyle style, Color color, Words words) => words.Group is { } group
        ? Text(out label, style, color).With(new LocalizableText { GroupId = group, ItemId = words.Text ?? "" })
        : Text(out label, style, color, words.Text ?? "");
}
