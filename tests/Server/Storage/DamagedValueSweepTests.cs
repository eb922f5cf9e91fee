using System.Collections.Concurrent;
using System.Text;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;
using Vrel.Tests.Framework;
using Xunit.Abstractions;

namespace Vrel.Tests.Server.Storage;

/// <summary>
/// Another program may leave in a record anything that JSON allows, and in a statistic anything that SQLite does, and
/// in any text that the save keeps a byte that is not UTF-8. Whatever it is, in the player's own account, another's or
/// the world's, the player who plays on the save meets only sound answers, or the record named with the way on, and the
/// record stays as it was. A damaged account of another is
/// left out; one's own, or the world's, ends the game by name. Never a 500 that names nothing, which every restart
/// would meet again.
/// </summary>
public sealed class DamagedValueSweepTests(ITestOutputHelper output)
{
    private static readonly Lazy<Fixture> Built = new(Fixture.Build);

    // Each form a way of spoiling one value in a record while the text stays JSON, for values of the kinds it fits.
    private static readonly (string Name, Func<JToken, JToken?> Spoil)[] Forms =
    [
        ("a null member", token => token.Parent is JProperty && token.Type != JTokenType.Null ? JValue.CreateNull() : null),
        ("a missing member", token => token.Parent is JProperty ? Missing : null),
        ("the wrong container", token => token switch { JObject => new JArray(), JArray => new JObject(), _ => null }),
        ("a number for a text", token => token.Type == JTokenType.String ? new JValue(7) : null),
        ("a text for a number", token => token.Type == JTokenType.Integer ? new JValue("12") : null),
        ("a word for a number", token => token.Type == JTokenType.Integer ? new JValue("many") : null),
        ("a record for a number", token => token.Type == JTokenType.Integer ? new JObject() : null),
        ("a number for a flag", token => token.Type == JTokenType.Boolean ? new JValue(1) : null),
        ("a number for a record", token => token is JObject ? new JValue(3) : null),
        ("past 32 bits", token => token.Type == JTokenType.Integer ? new JValue(2_147_483_648L) : null),
        ("past 64 bits", token => token.Type == JTokenType.Integer ? JToken.Parse("99999999999999999999") : null),
        ("an exponent", token => token.Type == JTokenType.Integer ? JToken.Parse("1e3") : null),
        ("a fraction", token => token.Type == JTokenType.Integer ? new JValue(1.5) : null),
        ("below nought", token => token.Type == JTokenType.Integer ? new JValue(-5) : null),
        (AtTheEnd, token => token.Type == JTokenType.Integer ? new JValue(int.MaxValue) : null),
        (OneShort, token => token.Type == JTokenType.Integer ? new JValue(int.MaxValue - 1) : null),
        (ABillion, token => token.Type == JTokenType.Integer ? new JValue(1_000_000_000) : null),
        ("a date that is none", token => IsDate(token) ? new JValue("2026-13-45T99:00:00Z") : null),
        ($"{NotUtf8} in a member's name", token => token.Parent is JProperty ? Renamed : null),
        ($"{NotUtf8} in a text", token => token.Type == JTokenType.String ? new JValue(WithBadByte((string)token!)) : null),
    ];

    // What another program may leave in an account's own row.
    private static readonly (string Name, string Sql)[] AccountForms =
    [
        ("a word for a time", "created = 'many'"),
        ("a fraction for a time", "last_login = 1.5"),
        ("a time past the last date", "last_login = 3155378976000000000"),
        ("a time below nought", "created = -5"),
        ("a flag of 7", "is_computer = 7"),
        ("a number for a name", "name = 5"),
        ("bytes for a ticket", "ticket_hash = x'00ff'"),
        ($"{NotUtf8} in a name", BadByteAtEnd("name")),
        ($"{NotUtf8} in a name's key", BadByteAtEnd("name_key")),
        ($"{NotUtf8} in an avatar", BadByteAtEnd("avatar")),
        ($"{NotUtf8} in a ticket", BadByteAtEnd("ticket_hash")),
    ];

    // What another program may leave in the row that leads a device to its account.
    private static readonly (string Name, string Sql)[] IdentityForms =
    [
        ($"{NotUtf8} in its account", BadByteAtEnd("account")),
    ];

    // What another program may leave in a statistic's value, or its name.
    private static readonly (string Name, string Sql)[] StatisticForms =
    [
        ("past 32 bits", "value = 2147483648"),
        ("past 64 bits", "value = 99999999999999999999"),
        ("below nought", "value = -5"),
        ("a fraction", "value = 1.5"),
        ("a word", "value = 'many'"),
        ("bytes", "value = x'00ff'"),
        (AtTheEnd, "value = 2147483647"),
        (OneShort, "value = 2147483646"),
        (ABillion, "value = 1000000000"),
        ($"{NotUtf8} in its name", BadByteAtEnd("name")),
    ];

    // Whole numbers in range that no counter of the game's reaches: sound as they stand, yet a sum or a product of
    // them is not.
    private const string AtTheEnd = "the largest whole number";
    private const string OneShort = "the largest whole number but one";
    private const string ABillion = "a billion";
    private static readonly string[] InRange = [AtTheEnd, OneShort, ABillion];

    // Damage that nothing the game writes can hold: a record with it is never written back, and a player who plays on
    // has not been shown it as anything.
    private const string NotUtf8 = "a byte that is not UTF-8";

    // Stands in a record's text for the byte 0x93, which no text can hold, and which takes its place when it is stored.
    private const char BadByte = '\uE000';

    private static readonly JValue Missing = new("(missing)");

    private static readonly JValue Renamed = new("(renamed)");

    // The replies of the tour on the save as it was built, which a player who plays on a damaged one must be given too.
    private static readonly Lazy<string[]> Untouched = new(PlayUntouched);

    [Fact]
    public void Whatever_a_record_or_a_statistic_holds_the_player_plays_on_or_is_told_which_it_is()
    {
        var fixture = Built.Value;
        var cases = Cases(fixture).ToArray();
        ConcurrentBag<string> faults = [];
        var stopwatch = System.Diagnostics.Stopwatch.StartNew();
        ConcurrentDictionary<string, int> outcomes = [];

        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, each =>
        {
            string? fault = Play(fixture, each, out string outcome);
            outcomes.AddOrUpdate($"{each.Whose}: {outcome}", 1, (_, count) => count + 1);
            if (fault is not null)
                faults.Add($"{each}: {fault}");
        });

        output.WriteLine($"{stopwatch.Elapsed.TotalSeconds:F0} s.");
        var tables = cases.GroupBy(each => each.Table).Select(group => $"{group.Count()} of {group.Key}s");
        output.WriteLine($"{cases.Length} cases: {string.Join(", ", tables)}.");
        output.WriteLine($"Kinds: {string.Join(", ", cases.Select(each => each.Kind).Distinct().Order())}.");
        foreach (var (outcome, count) in outcomes.OrderBy(pair => pair.Key))
            output.WriteLine($"{outcome}: {count}");

        Assert.True(faults.IsEmpty, $"{faults.Count} of {cases.Length}:\n{string.Join("\n", faults.Order().Take(40))}");
    }

    private static IEnumerable<Case> Cases(Fixture fixture)
    {
        foreach (var (owner, name) in new[] { (fixture.Me, "own"), (fixture.Other, "other"), (fixture.Computer, "computer"), ("", "world") })
        {
            foreach (var (kind, json) in fixture.Records.Where(record => record.Owner == owner).Select(r => (r.Kind, r.Json)))
            {
                var root = Parse(json);
                foreach (var (form, spoil) in Forms)
                {
                    foreach (var spoiled in Spoiled(root, spoil, everywhere: InRange.Contains(form)))
                        yield return new(name, owner, kind, form, spoiled, "record");
                }
            }

            if (owner == "")
                continue;

            foreach (var statistic in fixture.Statistics.Where(each => each.Owner == owner))
            {
                foreach (var (form, sql) in StatisticForms)
                {
                    // Read back with its last letter lost to the byte that is not UTF-8.
                    string label = form.StartsWith(NotUtf8, StringComparison.Ordinal)
                        ? $"{statistic.Name[..^1]}\uFFFD"
                        : statistic.Name;
                    yield return new(name, owner, statistic.Name, form, sql, "statistic", statistic.Row, label);
                }
            }

            foreach (var (form, sql) in AccountForms)
                yield return new(name, owner, "account", form, sql, "record");

            foreach (var identity in fixture.Identities.Where(each => each.Owner == owner))
            {
                foreach (var (form, sql) in IdentityForms)
                    yield return new(name, owner, "identity", form, sql, "record", identity.Row);
            }
        }
    }

    // Each form once at a few places of each shape in the record, so that each member that can hold it is met. A number
    // in range is met at every shape, since any member that a sum or a product takes in may be the one that comes round.
    private static IEnumerable<string> Spoiled(JToken root, Func<JToken, JToken?> spoil, bool everywhere)
    {
        var places = new[] { root }.Concat((root as JContainer)?.Descendants().Where(token => token is not JProperty) ?? [])
            .Where(token => spoil(token) is not null)
            .GroupBy(Shape)
            .Select(group => group.First())
            .ToArray();

        // The first, the middle and the last, as a record holds a few shapes of value many times over.
        places = places.Length <= 3 || everywhere ? places : [places[0], places[places.Length / 2], places[^1]];
        foreach (var place in places)
        {
            var copy = root.DeepClone();
            var target = copy.SelectToken(place.Path, errorWhenNoMatch: true)!;
            var replacement = spoil(target)!;
            if (target == copy)
                yield return replacement.ToString(Formatting.None);
            else
            {
                if (ReferenceEquals(replacement, Missing))
                    target.Parent!.Remove();
                else if (ReferenceEquals(replacement, Renamed) && target.Parent is JProperty member)
                    member.Replace(new JProperty(WithBadByte(member.Name), member.Value));
                else
                    target.Replace(replacement);

                yield return copy.ToString(Formatting.None);
            }
        }
    }

    // Where a value stands, with list places and the keys of records of records taken as one: a hero's level is a
    // hero's level, whichever hero.
    private static string Shape(JToken token)
    {
        var names = token.AncestorsAndSelf()
            .OfType<JProperty>()
            .Select(member => member.Parent?.Parent is JObject { Count: > 1 } or JArray ? "*" : member.Name)
            .Reverse();
        return $"{string.Join(".", names)}:{token.Type}";
    }

    // As the game reads it: a date stays the text it was.
    private static JToken Parse(string json) => JsonConvert.DeserializeObject<JToken>(
        json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;

    // A text whose last letter has become a byte that is not UTF-8, as "Level" becomes "Leve" and 0x93.
    private static string WithBadByte(string text) => $"{(text.Length > 0 ? text[..^1] : "")}{BadByte}";

    // The same, done by SQL to a column of a row.
    private static string BadByteAtEnd(string column) => $"""
        {column} = CAST(
            substr(coalesce(CAST({column} AS BLOB), x''), 1, max(length(CAST({column} AS BLOB)) - 1, 0)) || x'93' AS TEXT)
        """;

    private static bool IsDate(JToken token) =>
        token is JValue { Type: JTokenType.String, Value: string text } && DateTime.TryParse(text, out _) && text.Contains('T');

    // The first player's morning: the screens that read the records, the arena's pay at 16:00 and the week's close.
    private static string? Play(Fixture fixture, Case each, out string outcome)
    {
        using var folder = new ScratchFolder();
        string path = folder.PathOf("save.db");
        File.WriteAllBytes(path, fixture.Save);
        each.Apply(path);
        string stored = each.Read(path);

        var clock = new FakeTimeProvider(fixture.Time);
        using var backend = new LocalBackend(path, TestServer.Content, clock, seed: 1);
        List<string> passedOver = [];
        backend.PassedOver += passedOver.Add;
        Exception? cause = null;
        backend.Faulted += problem => cause = problem;
        var session = new Session(backend, "me");
        string? fault = null;
        int? arenaPlace = null;
        List<string> replies = [];

        foreach (var (moment, function, parameters) in Tour(fixture))
        {
            Advance(clock, fixture, moment);
            var reply = session.Send(function, parameters);
            replies.Add(reply.ToString(Formatting.None));
            if ((int)reply["code"]! != 500)
            {
                if ((fault = Misplaced(function, parameters, reply, ref arenaPlace)) is not null)
                    break;

                continue;
            }

            string? ending = Ending(backend);
            fault = ending is null
                ? $"{function} answered 500 and named nothing: {reply["errorMessage"]}\n{Where(cause)}"
                : each.Owner == fixture.Me || each.Owner == ""
                    ? Named(each, ending, each.Owner == "" ? "the world's" : "your")
                    : $"another's damage ended the game: {ending}";
            break;
        }

        outcome = fault is not null ? "failed"
            : Ending(backend) is not null ? "named"
            : passedOver.Any(line => line.Contains($"'{each.Name}'")) ? "left out"
            : "plays on";

        // A record taken for damage is kept as it is. One that holds a number in range reads, and is written as any
        // other until a change would carry it past; that call, and it alone, meets it as damage. Bytes that are not UTF-8
        // are in nothing that the game writes, so a record that holds them is never written, and a player who plays
        // on has not been shown them as another text, which would have changed a reply.
        string after = each.Read(path);
        bool mayChange = InRange.Contains(each.Form) || (outcome == "plays on" && !each.IsNotUtf8);
        if (fault is null && !mayChange && after != stored)
            fault = $"the record was changed to {after[..Math.Min(after.Length, 160)]}";
        if (fault is null && each.IsNotUtf8 && outcome == "plays on" && Difference(fixture, replies) is { } difference)
            fault = $"it was read as something else: {difference}";

        // Nobody reads a computer player's mail, so no league pays it in letters, whatever of it is damaged.
        if (fault is null && Letters(path, fixture.Computer) > 0)
            fault = "the computer player was paid in letters";

        // The owner of another's record opens their own game: it plays on, or is named as theirs.
        if (fault is null && each.Owner == fixture.Other)
        {
            var own = new Session(backend, "other").Send("LoadInitialData", null);
            if ((int)own["code"]! == 500)
            {
                fault = Ending(backend) is { } ending
                    ? Named(each, ending, "your")
                    : $"its owner's LoadInitialData answered 500 and named nothing: {own["errorMessage"]}";
            }
        }

        backend.Dispose();
        SqliteConnection.ClearAllPools();

        return fault;
    }

    // Every board shows its places without a gap, whatever account it leaves out, and the arena pays the player for the
    // place that it showed them.
    private static string? Misplaced(string function, object? parameters, JObject reply, ref int? arenaPlace)
    {
        var result = reply.SelectToken("data.FunctionResult") ?? reply.SelectToken("data.Leaderboard");
        switch (function, result)
        {
            case ("GetArenaPlayer", JObject own) when (string?)JObject.FromObject(parameters!)["leaderboardName"] == StatisticNames.Arena:
                arenaPlace = (int)own["Position"]!;
                return null;
            case ("GetArenaLeaderboard" or "GetArenaRivals" or "GetLeaderboardAroundPlayer", JArray { Count: > 0 } board):
                int[] places = [.. board.Select(entry => (int)entry["Position"]!)];
                int first = function == "GetArenaLeaderboard" ? 0 : places[0];
                return places.SequenceEqual(Enumerable.Range(first, places.Length))
                    ? null
                    : $"{function} showed the places {string.Join(", ", places)}";
            case ("getPlayerMailbox", JArray letters) when arenaPlace is { } place:
                var paid = letters.Select(letter => (string?)letter["title"]).Where(title => title?.StartsWith("Arena rank ") == true);
                return paid.FirstOrDefault(title => title != $"Arena rank {place + 1}") is { } other
                    ? $"the player was shown rank {place + 1} and paid for {other}"
                    : null;
            default:
                return null;
        }
    }

    // The league's letters that an account was sent, delivered or not.
    private static long Letters(string save, string owner)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(
            """
            SELECT count(*) FROM documents WHERE owner = $1 AND kind IN ('undelivered-mail', 'mailbox')
                AND (json LIKE '%Daily reward%' OR json LIKE '%Weekly reward%')
            """,
            connection);
        command.Parameters.AddWithValue("$1", owner);
        return (long)command.ExecuteScalar()!;
    }

    // The tour on the save as it was built, with nothing damaged.
    private static string[] PlayUntouched()
    {
        var fixture = Built.Value;
        using var folder = new ScratchFolder();
        string path = folder.PathOf("save.db");
        File.WriteAllBytes(path, fixture.Save);
        var clock = new FakeTimeProvider(fixture.Time);
        List<string> replies = [];
        using (var backend = new LocalBackend(path, TestServer.Content, clock, seed: 1))
        {
            var session = new Session(backend, "me");
            foreach (var (moment, function, parameters) in Tour(fixture))
            {
                Advance(clock, fixture, moment);
                replies.Add(session.Send(function, parameters).ToString(Formatting.None));
            }
        }

        SqliteConnection.ClearAllPools();
        return [.. replies];
    }

    private static void Advance(FakeTimeProvider clock, Fixture fixture, TimeSpan moment)
    {
        if (moment > TimeSpan.Zero && clock.GetUtcNow() < fixture.Time + moment)
            clock.SetUtcNow(fixture.Time + moment);
    }

    // The first step of the tour whose reply is not the one that the save as it was built gives.
    private static string? Difference(Fixture fixture, List<string> replies)
    {
        var steps = Tour(fixture).ToArray();
        var untouched = Untouched.Value;
        int at = Enumerable.Range(0, steps.Length).FirstOrDefault(i => replies.ElementAtOrDefault(i) != untouched[i], -1);
        string? reply = at < 0 ? null : replies.ElementAtOrDefault(at);
        return at < 0 ? null : $"{steps[at].Function} gave {reply?[..Math.Min(reply.Length, 300)]}";
    }

    // The first lines of the fault's trace that are the game's, to tell where it met the value.
    private static string Where(Exception? cause) => string.Join(
        " < ",
        (cause?.StackTrace ?? "").Split('\n').Where(line => line.Contains("Vrel.")).Take(4).Select(line => line.Trim()));

    private static string? Named(Case each, string ending, string whose)
    {
        string expected = $"The save is damaged: {whose} '{each.Name}' {each.Table}";
        return ending.Contains(expected) && ending.Contains("It has been kept") ? null : $"named wrongly: {ending}";
    }

    private static string? Ending(LocalBackend backend)
    {
        try
        {
            backend.ThrowIfUnusable();
            return null;
        }
        catch (SaveException problem)
        {
            return problem.Message;
        }
    }

    private static IEnumerable<(TimeSpan At, string Function, object? Parameters)> Tour(Fixture fixture)
    {
        var now = TimeSpan.Zero;
        string[] reads =
        [
            "LoadInitialData", "getPlayerInventory", "getPlayerRoster", "getPlayerParties", "getPlayerMailbox",
            "getChaptersProgression", "getIdleGenerator", "getMissions", "GetPlayerGameMissions", "GetPlayerBattlePasses",
            "GetPlayerDailyRewards", "getFreeRewardsData", "getScrapDealerData", "getSuggestedFriends",
            "GetTournamentData", "GetDraftData", "GetDraftPicks", "GetArenaRewards",
        ];
        foreach (string function in reads)
            yield return (now, function, null);

        yield return (now, "GetStoreCatalogTabs", new { storeIds = new[] { StoreIds.Arena, "chests_store" } });
        yield return (now, "getFriendshipRequests", new { requestsCount = 9 });
        yield return (now, "getFriendState", new { friendId = fixture.Other });
        yield return (now, "GetRivalDefenseParty", new { rivalId = fixture.Other, defensePartyName = CollectionIds.ArenaDefense });
        foreach (string board in new[] { StatisticNames.Arena, StatisticNames.Tournament, StatisticNames.Draft })
        {
            yield return (now, "GetArenaPlayer", new { leaderboardName = board });
            yield return (now, "GetArenaLeaderboard", new { leaderboardName = board });
            yield return (now, "GetArenaRivals", new { leaderboardName = board, rivalsCount = 9 });
            yield return (now, "GetLeaderboardAroundPlayer", new { StatisticName = board, MaxResultsCount = 100 });
        }

        // As the window of a friend reads the friend's level.
        yield return (now, "GetLeaderboardAroundPlayer", new { StatisticName = StatisticNames.Level, PlayFabId = fixture.Other });

        yield return (now, "sendBattery", new { friendId = fixture.Other });
        yield return (now, "claimAllMailRewards", null);

        // What sums or multiplies the counts that the records keep: prices by count, stock, energy, idle time by rates.
        yield return (now, "payForStorePurchasesReset", new { storeResetCount = StoreIds.ArenaResetCounter, storeId = StoreIds.Arena });
        yield return (now, "purchaseItem", new { storeId = StoreIds.Arena, currencyId = "AC", itemId = "arena_skill" });
        yield return (now, "PurchaseEnergyLoad", new { energyDataId = "arena" });
        yield return (now, "RushIdleRewards", null);
        yield return (now, "claimIdleRewards", null);
        yield return (now, "addFreeRewardsProgress", null);
        yield return (now, "useScrapDealer", new { paymentData = new { isPaying = true, characterId = "char_bramble" } });

        // The arena pays at 16:00, and the week closes on Monday.
        foreach (var later in new[] { TimeSpan.FromHours(5), TimeSpan.FromDays(7) + TimeSpan.FromHours(3) })
        {
            yield return (later, "LoadInitialData", null);
            yield return (later, "GetTournamentData", null);
            yield return (later, "GetArenaPlayer", new { leaderboardName = StatisticNames.Arena });
            yield return (later, "getPlayerMailbox", null);
            yield return (later, "claimAllMailRewards", null);
        }
    }

    /// <param name="Owner">The account, or "" for the world.</param>
    /// <param name="Damage">The record's text, or what is set in a statistic's, an account's or an identity's row.</param>
    /// <param name="Table">What the save keeps it as: a "record" or a "statistic".</param>
    /// <param name="Row">The row of a statistic or an identity, which its damage may leave under another key.</param>
    /// <param name="Label">What the game calls it by once it is damaged, where that is not <paramref name="Kind"/>.</param>
    private sealed record Case(
        string Whose, string Owner, string Kind, string Form, string Damage, string Table, long Row = 0, string? Label = null)
    {
        private static readonly string[] AccountColumns =
            ["name", "name_key", "avatar", "ticket_hash", "created", "last_login", "is_computer"];

        public string Name => Label ?? Kind;

        public bool IsNotUtf8 => Form.StartsWith(NotUtf8, StringComparison.Ordinal);

        private bool IsAccount => Kind == "account" && Table == "record";

        private bool IsIdentity => Kind == "identity" && Table == "record";

        // As another program does, which SQLite does not hold to the tables' references unless it asks.
        public void Apply(string save) => Execute(
            save,
            "PRAGMA foreign_keys = OFF;\n"
            + (IsAccount ? $"UPDATE accounts SET {Damage} WHERE id = $1"
            : IsIdentity ? $"UPDATE identities SET {Damage} WHERE rowid = $4"
            : Table == "statistic" ? $"UPDATE statistics SET {Damage} WHERE rowid = $4"
            : "UPDATE documents SET json = CAST($3 AS TEXT) WHERE owner = $1 AND kind = $2"));

        /// <summary>The row's bytes as the save holds them.</summary>
        public string Read(string save) => Execute(
            save,
            IsAccount ? $"SELECT {string.Join(" || ',' || ", AccountColumns.Select(Bytes))} FROM accounts WHERE id = $1"
            : IsIdentity ? $"SELECT {Bytes("secret_hash")} || {Bytes("account")} FROM identities WHERE rowid = $4"
            : Table == "statistic" ? $"SELECT {Bytes("account")} || {Bytes("name")} || {Bytes("value")} FROM statistics WHERE rowid = $4"
            : $"SELECT {Bytes("json")} FROM documents WHERE owner = $1 AND kind = $2") ?? "(gone)";

        public override string ToString() =>
            $"{Whose} {Table} '{Kind}', {Form}: {Damage[..Math.Min(Damage.Length, 160)]}";

        private string? Execute(string save, string sql)
        {
            using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            command.Parameters.AddWithValue("$1", Owner);
            command.Parameters.AddWithValue("$2", Kind);
            command.Parameters.AddWithValue("$3", Stored(Damage));
            command.Parameters.AddWithValue("$4", Row);
            return command.ExecuteScalar() as string;
        }

        // A column as SQLite keeps it: its kind of value and its bytes.
        private static string Bytes(string column) => $"typeof({column}) || ':' || hex({column})";

        // A record's text as bytes, with the byte that is not UTF-8 where it stands.
        private static byte[] Stored(string text) =>
            text.Split(BadByte).Select(Encoding.UTF8.GetBytes).Aggregate((before, after) => [.. before, 0x93, .. after]);
    }

    /// <summary>A session of one account on a backend, as the client holds it: logged in at the first call.</summary>
    private sealed class Session(LocalBackend backend, string device)
    {
        private string? ticket;

        public JObject Send(string function, object? parameters)
        {
            if (ticket is null)
            {
                var login = Handle("LoginWithCustomID", null, new { CustomId = device, CreateAccount = false });
                if ((string?)login.SelectToken("data.SessionTicket") is not { } newTicket)
                    return login;

                ticket = newTicket;
            }

            // The one that the client calls as a route of its own.
            if (function == "GetLeaderboardAroundPlayer")
                return Handle(function, ticket, parameters ?? new { });

            var reply = Handle("ExecuteCloudScript", ticket, new { FunctionName = function, FunctionParameter = parameters ?? new { } });
            return reply.ToString(Formatting.None).Contains("SESSION_NOT_VALID", StringComparison.Ordinal)
                ? throw new InvalidOperationException($"{device}'s session ended at {function}.")
                : reply;
        }

        private JObject Handle(string route, string? sessionTicket, object request) =>
            JObject.Parse(backend.Handle(route, JsonConvert.SerializeObject(new { sessionTicket, request })));
    }

    /// <summary>A save of two veterans who have played every screen, friends and rivals, beside the computer players.</summary>
    private sealed record Fixture(
        byte[] Save,
        DateTimeOffset Time,
        string Me,
        string Other,
        string Computer,
        (string Owner, string Kind, string Json)[] Records,
        (string Owner, string Name, long Row)[] Statistics,
        (string Owner, long Row)[] Identities)
    {
        public static Fixture Build()
        {
            using var server = new TestServer();
            var me = Veteran(server, "me");
            var other = Veteran(server, "other");
            me.Call("sendFriendshipRequest", new { friendId = other.Id });
            other.Call("acceptFriendship", new { friendId = me.Id });
            other.Call("sendBattery", new { friendId = me.Id });
            me.Call("getPlayerMailbox");
            server.Wait(hours: 1);

            string computer = (string)me.Rivals(StatisticNames.Arena, 30)
                .First(entry => entry["Profile"]!["Statistics"]!.Any(stat => (string?)stat["Name"] == StatisticNames.Computer))["PlayFabId"]!;
            var time = server.Clock.GetUtcNow();
            server.Backend.Dispose();
            SqliteConnection.ClearAllPools();
            Owe(server.SavePath, me.Id, other.Id);

            var records = Query(server.SavePath, "SELECT owner, kind, json FROM documents ORDER BY owner, kind",
                row => (row.GetString(0), row.GetString(1), row.GetString(2)));
            var statistics = Query(server.SavePath, "SELECT account, name, rowid FROM statistics ORDER BY account, name",
                row => (row.GetString(0), row.GetString(1), row.GetInt64(2)));
            var identities = Query(server.SavePath, "SELECT account, rowid FROM identities ORDER BY rowid",
                row => (row.GetString(0), row.GetInt64(1)));
            byte[] save = File.ReadAllBytes(server.SavePath);
            server.Relaunch();
            return new(save, time, me.Id, other.Id, computer, [.. records], [.. statistics], [.. identities]);
        }

        // Pay that a league could not write, as to an account whose mail did not read, so that what sums it is met:
        // arena days in both forms that the ladder keeps them, and tournament and draft weeks.
        private static void Owe(string save, string me, string other)
        {
            var ladder = JObject.Parse(Record(save, "arena"));
            ladder["Owed"] = new JObject { [other] = 2 };
            // The player's own letters are each for the place shown to them, which the tour checks.
            ladder["Unpaid"] = new JObject
            {
                [other] = new JArray(new JObject { ["Position"] = 7, ["Days"] = 2 }, new JObject { ["Position"] = 1, ["Days"] = 1 }),
            };
            SaveSpoiler.Write(save, "", "arena", ladder.ToString(Formatting.None));

            var weeks = new JObject
            {
                [StatisticNames.Tournament] = new JObject { [other] = new JArray(180, 240) },
                [StatisticNames.Draft] = new JObject { [me] = new JArray(150) },
            };
            SaveSpoiler.Write(save, "", "weekly-owed", weeks.ToString(Formatting.None));
        }

        private static string Record(string save, string kind) =>
            (string?)SaveSpoiler.Scalar(save, "SELECT json FROM documents WHERE owner = '' AND kind = $1", kind)
            ?? throw new InvalidOperationException($"The save holds no '{kind}'.");

        // Every screen once, as FunctionTourTests plays them, so that each kind of record is stored.
        private static TestPlayer Veteran(TestServer server, string device)
        {
            var player = server.NewPlayer(device);
            server.Backend.MakeVeteran(player.Id);
            player = server.LogIn(device);
            player.Call("RegisterPlayerInArena");
            player.Call("RegisterPlayerInTournament");
            JToken picks;
            while ((picks = player.Call("GetDraftPicks"))["pendingPicks"] is { } offered)
                player.Call("SelectDraftPick", new { selectedCharacterId = offered[0] });
            object[] party = [.. picks["confirmedPicks"]!.Take(5).Select(id => new { id }), new { id = "" }];
            player.Call("RegisterPlayerInDraft", new { draftVersion = picks["draftVersion"], defaultParty = party });
            var rival = player.Rivals(StatisticNames.Tournament, 4).Select(entry => (string)entry["PlayFabId"]!)
                .First(id => id != player.Id);
            Try(player, "startLevel", player.Battle(CollectionIds.TournamentAttack, "char_vazoveruz").Against(rival));
            Try(player, "GetStoreCatalogTabs", new { storeIds = new[] { StoreIds.Arena } });
            Try(player, "purchaseItem", new { storeId = StoreIds.Arena, currencyId = "AC", itemId = "arena_skill" });
            Try(player, "payForStorePurchasesReset", new { storeResetCount = StoreIds.ArenaResetCounter, storeId = StoreIds.Arena });
            Try(player, "claimCoupon", new { couponCode = "SALVAGE" });
            Try(player, "addFreeRewardsProgress", null);
            Try(player, "getSuggestedFriends", null);
            Try(player, "RushIdleRewards", null);
            Try(player, "claimIdleRewards", null);
            Try(player, "useScrapDealer", new { paymentData = new { isPaying = true, characterId = "char_bramble" } });
            Try(player, "PurchaseBattlePass", new { battlePassId = "renown_pass" });
            Try(player, "ClaimPlayerChapterReward", new { chapterRewardsMode = "story", chapterId = "C01", levelId = "1-5" });
            Try(player, "updateTutorialProgress", new { tutorialId = "first", tutorialProgress = new { currentStepIndex = 1, completed = false } });
            player.Send("WritePlayerEvent", new { EventName = "opened_store", Body = new { } });
            return player;
        }

        // Whether it is refused does not matter: only what it stores does.
        private static void Try(TestPlayer player, string function, object? parameters) =>
            Assert.Equal(200, (int)player.Send("ExecuteCloudScript", new { FunctionName = function, FunctionParameter = parameters ?? new { } })["code"]!);

        private static List<T> Query<T>(string save, string sql, Func<SqliteDataReader, T> read)
        {
            using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
            connection.Open();
            using var command = new SqliteCommand(sql, connection);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
    }
}
