/*
 * Parses the colours once, in the order written, into shared fields that the kit's text, shades,
 * bars and popups read directly.
 */
namespace Vrel.Ui;

/// <summary>Every colour that a layout may use.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#1d1526");
    public static readonly Color Parchment = Color.Hex("#f6e9cf");
    public static readonly Color White = Color.White;
    public static readonly Color Muted = Color.Hex("#b9b1e6");

    public static readonly Color PanelDark = Color.Hex("#2b2747");
    public static readonly Color Panel = Color.Hex("#3a3560");
    public static readonly Color PanelLight = Color.Hex("#4c4680");
    /// <summary>
    /// The eighth-digit form carries opacity in its last pair: c8 is 200 of 255, about 78%, so a
    /// popup dims the screen without blacking it out.
    /// </summary>
    public static readonly Color Scrim = Color.Hex("#140e1ec8");

    public static readonly Color Brass = Color.Hex("#f2b33d");
    public static readonly Color Action = Color.Hex("#6fd04a");
    public static readonly Color Danger = Color.Hex("#ef5350");
    public static readonly Color Gem = Color.Hex("#4fd8f0");
    public static readonly Color Energy = Color.Hex("#ffd23f");
    public static readonly Color Experience = Color.Hex("#b268f0");

    public static readonly Color Swamp = Color.Hex("#6fbf4a");
    public static readonly Color City = Color.Hex("#4aa3e8");
    public static readonly Color Sand = Color.Hex("#f0a93c");
    public static readonly Color Light = Color.Hex("#fff0a0");
    public static readonly Color Darkness = Color.Hex("#a468e0");

    /// <summary>
    /// Rare, Epic and Legendary repeat the values of City, Experience and Brass as separate
    /// literals, so changing one leaves its twin as it was.
    /// </summary>
    public static readonly Color Common = Color.Hex("#9fb0bd");
    public static readonly Color Rare = Color.Hex("#4aa3e8");
    public static readonly Color Epic = Color.Hex("#b268f0");
    public static readonly Color Legendary = Color.Hex("#f2b33d");
    public static readonly Color Mythic = Color.Hex("#ff5d73");

    /// <summary>
    /// Must stay below the colours it lists: static fields initialise in textual order, so placed
    /// higher it would copy unset ones.
    /// </summary>
    public static readonly Color[] Confetti = [Brass, Action, Gem, Mythic, Epic, White];
}
