/*
 * Shows how far a player has come within a league. Build creates the badges and the bar and has to
 * run before Show, which fills them from the trophies, the league's index and the array of
 * leagues. The last league in the array counts as the top one and has no badge after it.
 */
namespace Vrel.Leagues;

/// <summary>The way from the player's league to the next: a bar of trophies between two badges.</summary>
public sealed class LeagueProgress : Component
{
    private Image leagueTierIcon = null!;
    private Image nextLeagueTierIcon = null!;
    private Image trophiesFillBar = null!;
    private Label txt_leagueTier = null!;
    private Label txt_nextLeagueTier = null!;
    private Label txt_trophiesProgress = null!;
    private Node bar = null!;

    /// <summary>Whether the top league, where there is nothing to fill, shows its badge alone.</summary>
    public bool HidesBarAtTop { get; init; }

    public Node Build() => Row(6,
        LeagueKit.TierBadge(out leagueTierIcon, out txt_leagueTier, 88),
        Kit.Bar(out trophiesFillBar, Palette.Brass,
                Row(6, Kit.Icon("icons/trophy", 36), Kit.Number(out txt_trophiesProgress)))
            .Tall(52).FillWidth().Ref(out bar),
        LeagueKit.TierBadge(out nextLeagueTierIcon, out txt_nextLeagueTier, 88))
            .Named("Progress").FillWidth().With(this);

    public void Show(int trophies, int leagueIndex, TournamentView.TournamentReward[] leagues)
    {
        var art = Assets_ReferencesManager.Instance;
        var league = leagues[leagueIndex];
        var hasNext = leagueIndex < leagues.Length - 1;

        leagueTierIcon.Sprite = art.GetLeagueBaseSprite(leagueIndex);
        txt_leagueTier.Text = $"{TournamentView.GetLeagueTier(leagueIndex)}";
        // The goal is the first score past this league: with a maximum of 199, 150 trophies read
        // "150/200". The top league has no goal and shows the score alone.
        txt_trophiesProgress.Text = hasNext ? $"{trophies}/{league.maxTrophies + 1}" : $"{trophies}";
        // The cast prevents integer division, which would give 0 for a partly filled bar. In a
        // league from 100 to 199, 150 trophies give 50 / 99, about half.
        trophiesFillBar.Fill = (float)(trophies - league.minTrophies) / (league.maxTrophies - league.minTrophies);
        // Below the top the bar stays on whatever HidesBarAtTop says.
        bar.Active = hasNext || !HidesBarAtTop;

        // TierBadge puts the tier label inside the icon's node, so this hides the number along
        // with the badge.
        nextLeagueTierIcon.Node.Active = hasNext;
        nextLeagueTierIcon.Sprite = art.GetLeagueBaseSprite(leagueIndex + 1);
        txt_nextLeagueTier.Text = $"{TournamentView.GetLeagueTier(leagueIndex + 1)}";
    }
}
