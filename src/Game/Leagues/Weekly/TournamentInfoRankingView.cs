/*
 * Shows one leaderboard entry as a row with its rank, name, power, league badge and trophies.
 * Build makes a plain row, while BuildRival adds a fight button that publishes the entry for
 * others to act on. SetData fills either kind and remembers the entry for that button.
 */
namespace Vrel.Leagues;

/// <summary>A row of a weekly league: on the leaderboard, the player's own, or a rival's with its button.</summary>
public sealed class TournamentInfoRankingView : RankingRow
{
    [Inject] private readonly ISignalBus signalBus = null!;

    private Label txt_trophies = null!;
    private Image leagueIcon = null!;
    private Label txt_leagueTier = null!;
    private TournamentPlayerEntry? playerEntry;

    public static Node Build()
    {
        // The row comes first because Trophies stores the badge and label nodes in its fields.
        var row = new TournamentInfoRankingView();
        return row.Card(row.Trophies());
    }

    public static Node BuildRival()
    {
        var row = new TournamentInfoRankingView();
        return row.Card(row.Trophies(), LeagueKit.FightButton(row.FightPress)).With(new Entrance { FromScale = 0.9f });
    }

    /// <param name="partyPower">Without it the row shows the power of the tournament's defence.</param>
    public void SetData(TournamentPlayerEntry entry, string? partyPower)
    {
        playerEntry = entry;
        // A null or empty power falls back to the tournament statistic, so the draft has to pass
        // its own.
        var power = string.IsNullOrEmpty(partyPower) ? entry.GetTournamentPower().ToFormattedString() : partyPower;
        // Positions count from 0, so the leader's 0 is shown as rank 1.
        ShowPlayer(entry.Position + 1, entry.StatValue, power, entry.Profile?.AvatarUrl, entry.IsComputer());
        ShowName(entry.DisplayName, $"{entry.GetLevel()}");
        MarkAsOwn(entry.PlayFabId == ServerUserData.UserId);
        // The entry must have gone through PlacedIn beforehand; otherwise the sprite is null and
        // the tier is that of league index 0.
        leagueIcon.Sprite = entry.LeagueSprite;
        txt_leagueTier.Text = $"{entry.LeagueTier}";
        txt_trophies.Text = $"{entry.StatValue}";
    }

    public void FightPress()
    {
        // Until SetData has run there is no rival to fight, and a press does nothing.
        if (playerEntry is not null)
        {
            signalBus.Publish(new TournamentRivalFightSignal { rival = playerEntry });
        }
    }

    private Node Trophies() => Row(10,
        LeagueKit.TierBadge(out leagueIcon, out txt_leagueTier, 72),
        Kit.Amount(out txt_trophies, "icons/trophy")).Named("Trophies").Wide(214).Aligned(Anchor.Left);
}
