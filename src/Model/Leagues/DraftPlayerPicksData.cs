namespace Vrel.Model;

/// <summary>How far a player has come with this week's draft.</summary>
public class DraftPlayerPicksData
{
    public int draftVersion;

    /// <summary>The heroes on offer; null until they have been drawn.</summary>
    public string[]? pendingPicks;

    /// <summary>In the order of picking.</summary>
    public string[]? confirmedPicks;
}
