namespace Vrel.Combat;

/// <summary>How a figure's two skills look and sound, from data/fighters.json. No rule depends on it.</summary>
public sealed record FighterStyle(SwingStyle Basic, SwingStyle Special)
{
    /// <summary>By figure.</summary>
    public static IReadOnlyDictionary<string, FighterStyle> All =>
        field ??= GameData.Read<Dictionary<string, FighterStyle>>("fighters.json");

    public static FighterStyle Of(string figure) => All[figure];
}
