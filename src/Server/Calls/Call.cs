using System.Text;
using Newtonsoft.Json;
using Vrel.Server.Accounts;
using Vrel.Server.Computers;
using Vrel.Server.Storage;

namespace Vrel.Server;

/// <summary>All that a function may touch during its one transaction.</summary>
/// <param name="leftOut">Other accounts that an earlier try of the call found a damaged record of.</param>
/// <param name="passOver">Told of each account that the call leaves out for a record that is not JSON, for the log.</param>
internal sealed class Call(
    SaveFile save,
    GameContent content,
    DateTime now,
    int seed,
    IReadOnlySet<string>? leftOut = null,
    Action<DamagedRecord>? passOver = null)
{
    private readonly Dictionary<string, Player> players = [];
    private readonly HashSet<string> passedOver = [];
    private Dictionary<string, DamagedRecord>? damaged;
    private Player? caller;
    private StatisticsTable? statistics;
    private Random? random;

    /// <summary>The player whose ticket the call carries.</summary>
    public Player Player => caller ?? throw new InvalidOperationException("Nobody is signed in.");

    public bool IsSignedIn => caller is not null;

    public GameContent Content => content;

    public Characters.Tables Tables => content.Get<Characters.Tables>();

    /// <summary>The time in UTC. It stands still for the length of the call.</summary>
    public DateTime Now => now;

    /// <summary>State that belongs to no player, such as a league's season.</summary>
    public Documents World { get; } = new(save, Documents.WorldOwner, content);

    public AccountTable Accounts { get; } = new(save);

    public IdentityTable Identities { get; } = new(save);

    public StatisticsTable Statistics => statistics ??= new(save, playerId => !IsIntact(playerId));

    /// <summary>
    /// Repeatable from the host's seed, yet never the same twice on one save: relaunching does not reroll a chest.
    /// </summary>
    public Random Random => random ??= World.Get<RandomState>().Next(seed);

    public Player? FindPlayer(string id)
    {
        if (!players.TryGetValue(id, out var player) && FindAccount(id) is { } account)
            players[id] = player = new Player(this, account, new Documents(save, id, content));

        return player;
    }

    public Player GetPlayer(string id) =>
        FindPlayer(id) ?? throw new Refusal("PLAYER_NOT_FOUND", $"There is no player '{id}'.");

    /// <summary>
    /// Whether another account may take part in what the call lists or does to many. One whose damaged record an
    /// earlier try of the call met may not: it is left out, as if it were not there, so that the player plays on. The
    /// caller always takes part, since a damaged record of their own must end the game.
    /// </summary>
    public bool IsIntact(Player player) => IsIntact(player.Id);

    /// <summary>
    /// Pays another account what a league owes it, or gives it a gift among many. One that the call leaves out for a
    /// damaged record is paid all the same, since the damage takes nothing from what it has won, unless a record that
    /// the pay reads is the damaged one: then the answer is false and nothing of the pay is done, so that a league
    /// keeps what it owes for a later pay and a gift is not counted as given.
    /// </summary>
    /// <param name="pay">
    /// Reads the account's records that it changes before it changes anything, so that it is never half done.
    /// </param>
    public bool TryPay(Player player, Action pay)
    {
        // Damage met in an account that looked sound has the call tried again with that account left out.
        if (IsIntact(player))
        {
            pay();
            return true;
        }

        try
        {
            pay();
        }
        catch (DamagedRecord damage) when (damage.Owner == player.Id)
        {
            // A record that does not read is never loaded, and so never written.
            return false;
        }

        return true;
    }

    /// <summary>Whether a damaged record belongs to the player who makes the call, or to the world, and so ends the game.</summary>
    public bool IsOwn(DamagedRecord damage) =>
        damage.Owner == Documents.WorldOwner || caller is null || damage.Owner == caller.Id;

    /// <summary>Makes an account that nobody can log in to until an identity is linked.</summary>
    public Player CreatePlayer(bool isComputer = false)
    {
        string id;
        do
            id = Random.GetHexString(16);
        while (Accounts.Exists(id));

        Accounts.Add(new Account { Id = id, Created = now, LastLogin = now, IsComputer = isComputer });
        return GetPlayer(id);
    }

    /// <summary>False when the ticket is not that of its account's newest login.</summary>
    public bool TrySignIn(string? ticket)
    {
        if (ticket is null || FindPlayer(SessionTickets.PlayerIdOf(ticket)) is not { } player)
            return false;
        if (!SessionTickets.IsCurrent(ticket, player.Account))
            return false;

        ActAs(player.Id);
        return true;
    }

    /// <summary>Makes a player the caller and catches up on the days that began while they were away.</summary>
    public void ActAs(string playerId)
    {
        caller = GetPlayer(playerId);
        Handlers.Run(Moment.EveryCall, this);
        if (caller.IsSetUp && caller.State<LoginState>().TryBeginDay(now))
            Handlers.Run(Moment.NewDay, this);
    }

    public void WriteChanges()
    {
        World.WriteChanges();

        // Also an account that the call left out: what a function did to it by name, as a gift or an answer to a
        // friend's request, is what the reply and the caller's own records say was done. Its damaged record is never
        // loaded, so only records that read are written; a change that needed the damaged one has refused the call,
        // or, in a pay, was not made.
        foreach (var player in players.Values)
            player.WriteChanges();
    }

    // An account whose own row is damaged, once a call leaves it out, stands in the call by its id alone: it is in no
    // list, and what a pay gives it lands in its records, which read, for its owner to claim once the row is mended.
    // The row may be what says that it is a computer player, so the world's register of them says it instead: one is
    // never taken for a person, whom the leagues pay in letters that nobody would read. Its row is never written,
    // since this one never changes.
    private Account? FindAccount(string id)
    {
        try
        {
            return Accounts.Find(id);
        }
        catch (DamagedRecord) when (caller is not null && IsLeftOut(id))
        {
            return new Account { Id = id, IsComputer = ComputerPlayers.Includes(this, id) };
        }
    }

    private bool IsIntact(string playerId)
    {
        // Before anyone signs in, any damage that a call meets is taken for the player's own, and ends the game.
        if (caller is null || playerId == caller.Id)
            return true;
        if (IsLeftOut(playerId))
            return false;

        // Most damage leaves a record that is not JSON at all or holds bytes that are not UTF-8, or a statistic that is
        // no whole number of the game's, which SQLite finds in all accounts at once, quicker than the game reads a few.
        // Such an account is left out whichever record it is, also by a list that would not read that record, so that
        // the player is not shown an account that a later call about it must refuse.
        damaged ??= FoundBySql();
        if (!damaged.TryGetValue(playerId, out var damage))
            return true;

        if (passedOver.Add(playerId))
            passOver?.Invoke(damage);

        return false;
    }

    private bool IsLeftOut(string playerId) => leftOut?.Contains(playerId) == true || passedOver.Contains(playerId);

    // Each account with a stored record that is not JSON or not UTF-8, a damaged statistic or a damaged row, and the
    // first found.
    private Dictionary<string, DamagedRecord> FoundBySql()
    {
        Dictionary<string, DamagedRecord> found = [];
        var records = save.Query(
            """
            SELECT owner, kind, is_utf8(json) FROM documents
            WHERE owner <> '' AND NOT (json_valid(json) AND is_utf8(json))
            """,
            row => (Owner: row.GetString(0), Kind: row.GetString(1), IsUtf8: row.GetBoolean(2)));
        foreach (var (owner, kind, isUtf8) in records)
        {
            Exception problem = isUtf8
                ? new JsonException("It is not JSON.")
                : new DecoderFallbackException(StoredText.Problem);
            found.TryAdd(owner, new(save.Path, owner, kind, problem));
        }

        foreach (var damage in Statistics.FindDamage().Concat(Accounts.FindDamage()))
            found.TryAdd(damage.Owner, damage);

        return found;
    }

    [Document("random")]
    private sealed class RandomState
    {
        public int Uses { get; set; }

        public Random Next(int seed)
        {
            // Neighbouring seeds give related sequences, so the count is scrambled first.
            ulong mixed = ((ulong)(uint)seed << 32 | (uint)++Uses) * 0x9E3779B97F4A7C15;
            mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
            mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
            return new Random((int)(mixed >> 33));
        }
    }
}
