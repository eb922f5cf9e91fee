namespace Vrel.Ui;

public static partial class Kit
{
    /// <summary>Makes any node a button that answers the pointer with motion and a click.</summary>
    public static Node Pressable(this Node node) => node.Pressable(out _);

    public static Node Pressable(this Node node, out Button button) => node.Pressable(out button, new ButtonLook());

    /// <summary>The usual button, 300 x 96 until it is sized. <c>.Ref(out Label)</c> finds its text.</summary>
    public static Node Button(string name, Words words, Tone tone = Tone.Primary) => Button(name, out _, words, tone);

    public static Node Button(string name, out Button button, Words words, Tone tone = Tone.Primary) =>
        Plate(name, out button, tone, Heading(words));

    /// <summary>A screen's main action.</summary>
    public static Node BigButton(string name, out Button button, Words words, Tone tone = Tone.Primary) =>
        Plate(name, out button, tone, Title(words)).Sized(420, 128);

    /// <summary>A button for a row of a list.</summary>
    public static Node SmallButton(string name, out Button button, Words words, Tone tone = Tone.Primary) =>
        Plate(name, out button, tone, Number(words)).Sized(210, 76).Padded(18, 4, 18, 14);

    public static Node IconButton(string name, string icon, Tone tone = Tone.Panel) =>
        IconButton(name, out _, icon, tone);

    public static Node IconButton(string name, out Button button, string icon, Tone tone = Tone.Panel) =>
        Plate(name, out button, tone, Icon(icon, 56)).Sized(88, 92).Padded(0, 0, 0, 10);

    /// <summary>A button that names what it costs. Without words it shows the price alone.</summary>
    public static Node PriceButton(
        string name, out Button button, out Label price, out Image currency,
        Words words = default, Tone tone = Tone.Brass)
    {
        var cost = Row(8, Icon(out currency, 48, "icons/gem"), Heading(out price));
        return words.Text is null
            ? Plate(name, out button, tone, cost)
            : Plate(name, out button, tone, Heading(words), cost.On("kit/price-well").Padded(14, 4)).Wide(400);
    }

    /// <summary>A coloured button with any row of things on it.</summary>
    public static Node Plate(string name, out Button button, Tone tone, params Node[] content)
    {
        var plate = new Image();
        return Row(12, content).Named(name).Sized(300, 96).Padded(24, 4, 24, 16).With(plate)
            .Pressable(out button, new ButtonLook { Plate = plate, Tone = tone });
    }

    /// <summary>A round icon with its name beneath, as on the side of the home screen.</summary>
    public static Node RoundButton(string name, out Button button, string icon, Words words) =>
        Group(name,
            Picture("kit/button-round").At(Anchor.Top).Containing(Icon(icon, 76).Moved(0, 3)),
            Tag(words).AtMost(170).At(Anchor.Bottom))
        .Sized(120, 130).Pressable(out button);

    public static Node CloseButton(out Button button) =>
        Picture("kit/button-close").Named("Close").Pressable(out button);

    public static Node BackButton(out Button button) => IconButton("Back", out button, "kit/back");

    private static Node Pressable(this Node node, out Button button, ButtonLook look) =>
        node.With(out button).With(look).With(new PlayOnClick(Assets.Clip("effects/click")));
}
