namespace Vrel.Server.Leagues;

/// <summary>A player's picks. The choices on offer are stored too, so that asking again does not reroll them.</summary>
[Document("draft-picks")]
internal sealed class DraftPicks
{
    public int Week { get; set; }

    public string[]? Pending { get; set; }

    public List<string> Confirmed { get; set; } = [];

    /// <summary>Whether the player has set a defence of this week's picks.</summary>
    public bool HasDefense { get; set; }

    /// <summary>This week's picks. Those of an earlier week are dropped.</summary>
    public static DraftPicks Of(Player player)
    {
        var picks = player.State<DraftPicks>();
        int week = Payday.Week(player.Call);
        if (picks.Week != week)
        {
            picks.Week = week;
            picks.Pending = null;
            picks.Confirmed = [];
            picks.HasDefense = false;
        }

        return picks;
    }

    public DraftPlayerPicksData ToWire() =>
        new() { draftVersion = Week, pendingPicks = Pending, confirmedPicks = [.. Confirmed] };
}
