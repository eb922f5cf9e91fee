/*
 * Plays the league modes, where the enemy is another player's defence party. Enter comes before a
 * battle: it registers with the league, and for the draft it first settles the picks that Party
 * and Numbers then read. Start chooses a rival, keeps the id in RivalId so that the inherited
 * Request carries it, and turns that rival's defenders into enemies. The inherited Win still names
 * the same rival.
 */
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Leagues;
using Vrel.Model;

namespace Vrel.Workbench.Pace;

/// <summary>The arena, the tournament or the draft: attacks the best-placed rival who looks beatable.</summary>
internal sealed class LeagueFront(
    PlayerAccount account, Crew crew, string mode, string collectionId, ChaptersProgression progress)
    : Front(account, crew, mode, collectionId, progress)
{
    private const int RivalsShown = 8;

    private string[] picks = [];
    private PlayerSnapshot.Hero? drafted;

    private (string Board, string Defense, string Power) Names => Mode switch
    {
        GameModes.Arena => (StatisticNames.Arena, CollectionIds.ArenaDefense, StatisticNames.ArenaPower),
        GameModes.Draft => (StatisticNames.Draft, CollectionIds.DraftDefense, StatisticNames.DraftPower),
        _ => (StatisticNames.Tournament, CollectionIds.TournamentDefense, StatisticNames.TournamentPower),
    };

    /// <summary>Joins the league if need be, and tells whether it is open.</summary>
    public bool Enter() => Mode switch
    {
        GameModes.Arena => Account.Try("RegisterPlayerInArena"),
        GameModes.Draft => Draft(),
        _ => Account.Try("RegisterPlayerInTournament"),
    };

    /// <summary>
    /// Drafted heroes are taken from Crew.All, so they need not be recruits. Rarity ranks them,
    /// since Numbers gives them all the same level, rank and skills.
    /// </summary>
    public override List<Character_data> Party() => drafted is null
        ? base.Party()
        : Crew.Choose(Crew.All.Where(hero => picks.Contains(hero.id)), hero => (int)hero.rarity);

    public override PlayerSnapshot.Hero Numbers(Character_data hero) => drafted ?? base.Numbers(hero);

    public override EnemyInLevel[]? Start(Character_data?[] party)
    {
        var (board, defensePartyName, power) = Names;
        var rows = Account.Call<List<ArenaPlayerEntry>>(
            "GetArenaRivals", new { leaderboardName = board, rivalsCount = 2 * RivalsShown });
        // Single throws unless the player's own row is in the answer exactly once.
        var own = rows.Single(row => row.PlayFabId == Account.Id);
        var rivals = rows.FindAll(row => row != own);
        // Takes the first row, in the backend's order, whose power is no higher than the player's,
        // or the weakest rival if all are stronger. With an own power of 500 and rivals at 700,
        // 480 and 300, the one at 480 is attacked.
        RivalId = (rivals.Find(row => row.GetStatisticValue(power) <= own.GetStatisticValue(power))
            ?? rivals.MinBy(row => row.GetStatisticValue(power))!).PlayFabId;
        if (!Account.Try("startLevel", Request(party)))
        {
            return null;
        }

        var defenders = Account.Call<RivalEnemy[]>("GetRivalDefenseParty", new { rivalId = RivalId, defensePartyName });
        return Array.ConvertAll(defenders, EnemyInLevel.GetEnemyFromRival);
    }

    private bool Draft()
    {
        // Asked through Try first, so that a closed draft gives false; the same request through
        // Call would throw.
        if (!Account.Try("GetDraftPicks"))
        {
            return false;
        }

        DraftPlayerPicksData draft;
        // The offer is read again after each selection until none is pending. The last reply then
        // also holds the confirmed picks used below.
        while ((draft = Account.Call<DraftPlayerPicksData>("GetDraftPicks")).pendingPicks is { } offer)
        {
            var rarest = Crew.All.Where(hero => offer.Contains(hero.id)).MaxBy(hero => hero.rarity)!;
            Account.Call("SelectDraftPick", new { selectedCharacterId = rarest.id });
        }

        var values = Account.Call("GetDraftData")["draftSettings"]!.ToObject<DraftSettings>()!.characterValues;
        (picks, drafted) = (draft.confirmedPicks!, new(values.level, values.rank, values.skillLevels));
        // Party reads picks and drafted, so both must be set by now, or the ordinary party would
        // be registered.
        var defaultParty = Formation(Crew.Arrange(Party()));
        return Account.Try("RegisterPlayerInDraft", new { draft.draftVersion, defaultParty });
    }
}
