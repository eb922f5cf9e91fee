using System.Runtime.Versioning;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Vrel.Server;

namespace Vrel.Tests.Server;

public class SaveTests : ServerTest
{
    // Each names the save and what is wrong, says that it was kept, and how to go on.
    [Theory]
    [InlineData("garbage", "The save is damaged: SQLite Error 26: 'file is not a database'.\n")]
    [InlineData("torn", "The save is damaged: ")]
    [InlineData("one byte", "not a save")]
    [InlineData("read-only header", "read but not written.\n")]
    [InlineData("PRAGMA user_version = 99", "newer version")]
    [InlineData("PRAGMA application_id = 1", "not a save")]
    [InlineData("index", "The save is damaged: row ")]
    [InlineData("page", "The save is damaged: Tree ")]
    [InlineData("DROP TABLE statistics", "The save is damaged: its 'statistics' table is missing.\n")]
    [InlineData("ALTER TABLE accounts DROP COLUMN avatar", "its 'accounts' table has no 'avatar' column.\n")]
    [InlineData("DROP TABLE identities; DROP TABLE statistics; DROP TABLE documents; DROP TABLE accounts",
        "its 'accounts' table is missing.\n")]
    public void An_unusable_save_is_named_and_left_alone(string damage, string problem)
    {
        Server.Backend.Dispose();
        if (damage == "garbage")
        {
            File.WriteAllText(Server.SavePath, "This is my shopping list, and no database at all.");
        }
        else if (damage == "torn")
        {
            File.WriteAllBytes(Server.SavePath, File.ReadAllBytes(Server.SavePath)[..10_000]);
        }
        else if (damage == "one byte")
        {
            File.WriteAllText(Server.SavePath, "x");
        }
        else if (damage == "read-only header")
        {
            // A write version past 2 lets SQLite open the file only to read, as a read-only file or disk does.
            byte[] save = File.ReadAllBytes(Server.SavePath);
            save[18] = 3;
            File.WriteAllBytes(Server.SavePath, save);
        }
        else if (damage == "index")
        {
            // Found by the full check only, and else met in a call, at every start.
            SaveSpoiler.MissIndexRow(Server.SavePath, Me.Id);
        }
        else if (damage == "page")
        {
            // The first cell of the accounts table points past the end of its page.
            long root;
            using (var connection = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False"))
            {
                connection.Open();
                using var command = new SqliteCommand("SELECT rootpage FROM sqlite_schema WHERE name = 'accounts'", connection);
                root = (long)command.ExecuteScalar()!;
            }

            byte[] save = File.ReadAllBytes(Server.SavePath);
            int page = (int)(root - 1) * 4096, cells = page + (save[page] == 0x0D ? 8 : 12);
            save[cells] = save[cells + 1] = 0xFF;
            File.WriteAllBytes(Server.SavePath, save);
        }
        else
        {
            Execute(damage);
        }

        byte[] before = File.ReadAllBytes(Server.SavePath);

        var refusal = Assert.Throws<SaveException>(Server.Launch);
        Assert.StartsWith($"{Server.SavePath}: ", refusal.Message);
        Assert.Contains(problem, refusal.Message);
        Assert.EndsWith(
            "\nIt has been kept as it is. To start afresh, run Vrel with --data-dir and another folder.",
            refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(Server.SavePath));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Server.SavePath)!, "*-*"));
    }

    // Damage that appears while the game runs is met by the first call that touches it. It ends the game, and the file
    // and its log of recent writes are not written again: not by that call, not by a later one, not on closing.
    [Theory]
    [InlineData("index", "The save is damaged: SQLite Error 11: 'database disk image is malformed'.\n")]
    [InlineData("DROP TABLE statistics", "The save is damaged: its 'statistics' table is missing.\n")]
    public void Damage_met_in_a_call_ends_the_game_and_is_never_written(string damage, string problem)
    {
        if (damage == "index")
            SaveSpoiler.MissIndexRow(Server.SavePath, Me.Id);
        else
            Execute(damage);
        var before = Files();

        var reply = Me.Send("ExecuteCloudScript", "{FunctionName: 'resetAllProgress'}");
        var later = Me.Send("ExecuteCloudScript", "{FunctionName: 'validatePlayerSession'}");

        Assert.Equal((500, 500), ((int)reply["code"]!, (int)later["code"]!));
        var ended = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable);
        Assert.False(ended.IsPassing);
        Assert.StartsWith($"{Server.SavePath}: {problem}It has been kept as it is. To start afresh", ended.Message);
        Assert.Equal(before, Files());
        Server.Backend.Dispose();
        Assert.Equal(before, Files());

        // The next start finds it before anything is written.
        Assert.Contains("The save is damaged", Assert.Throws<SaveException>(Server.Launch).Message);
        Assert.Equal(before, Files());
    }

    // A read-only save leaves no read-only side files behind that would go on refusing it once it is made writable.
    // Root passes every mode, so the save is the file of a user whom modes stop, and that user opens it.
    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_read_only_save_plays_on_once_it_is_made_writable()
    {
        Server.Backend.Dispose();
        byte[] made = File.ReadAllBytes(Server.SavePath);
        using var user = new UnprivilegedUser();
        string save = Path.Combine(user.Folder, "save.db");
        LocalBackend Open() => new(save, TestServer.Content, Server.Clock, seed: 1);

        user.Run(() =>
        {
            File.WriteAllBytes(save, made);
            File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

            var refusal = Assert.Throws<SaveException>(Open);

            Assert.Contains("read but not written.\nTo play on, make it writable.", refusal.Message);
            Assert.Empty(Directory.GetFiles(user.Folder, "*-*"));
            File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            using var backend = Open();
            Assert.Contains("\"code\":200", backend.Handle(
                "LoginWithCustomID", """{"request":{"CustomId":"another device","CreateAccount":true}}"""));
        });
    }

    // A folder that refuses writes keeps SQLite from making the files it needs beside the save. Files beside it that
    // another user's run left may hold progress of their own, so they are named, and the player is not sent to start
    // afresh.
    [FileModeFact]
    [UnsupportedOSPlatform("windows")]
    public void A_save_that_cannot_be_written_names_what_to_make_writable()
    {
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.UserExecute;
        const UnixFileMode Writable = ReadOnly | UnixFileMode.UserWrite;
        Server.Backend.Dispose();
        byte[] made = File.ReadAllBytes(Server.SavePath);
        using var user = new UnprivilegedUser();
        string save = Path.Combine(user.Folder, "saves.db");
        LocalBackend Open() => new(save, TestServer.Content, Server.Clock, seed: 1);

        user.Run(() =>
        {
            File.SetUnixFileMode(user.Folder, ReadOnly);
            var unmade = Assert.Throws<SaveException>(Open);
            Assert.EndsWith("\nTo play, make room on its disk or make its folder writable, or run Vrel with --data-dir "
                + "and another folder.", unmade.Message);
            File.SetUnixFileMode(user.Folder, Writable);

            File.WriteAllBytes(save, made);
            File.SetUnixFileMode(user.Folder, ReadOnly);
            try
            {
                var refusal = Assert.Throws<SaveException>(Open);
                Assert.EndsWith("read but not written.\nTo play on, make its folder writable. To start afresh, run "
                    + "Vrel with --data-dir and another folder.", refusal.Message);
            }
            finally
            {
                File.SetUnixFileMode(user.Folder, Writable);
            }

            using var other = new SqliteConnection($"Data Source={save};Pooling=False");
            other.Open();
            using (var read = new SqliteCommand("SELECT count(*) FROM documents", other))
                read.ExecuteScalar();
            // "" is the save itself, which a run of another user leaves refusing with its side files.
            foreach (string[] files in new[] { ["-wal"], ["-shm"], ["-wal", "-shm"], new[] { "", "-wal", "-shm" } })
            {
                foreach (string file in files)
                    File.SetUnixFileMode(save + file, UnixFileMode.UserRead);
                byte[] before = File.ReadAllBytes(save);

                var refusal = Assert.Throws<SaveException>(Open);

                string named = (files[0] == "" ? "it, " : "")
                    + string.Join(" and ", files.Where(file => file != "").Select(side => "saves.db" + side));
                Assert.EndsWith($"read but not written.\nTo play on, make {named} beside it writable. To start "
                    + "afresh, run Vrel with --data-dir and another folder.", refusal.Message);
                Assert.Equal(before, File.ReadAllBytes(save));
                foreach (string file in files)
                    File.SetUnixFileMode(save + file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                Open().Dispose();
            }
        });
    }

    // A disk too full for the files beside the save fails its open with an input or output error. The save is sound,
    // and another folder on the same disk would fail too: the way on is room.
    [Theory]
    [InlineData(10, "disk I/O error")]
    [InlineData(13, "database or disk is full")]
    public void A_save_that_its_full_disk_keeps_from_opening_asks_for_room(int code, string text)
    {
        var error = new SqliteException($"SQLite Error {code}: '{text}'.", code);

        var refusal = Assert.IsType<SaveException>(Vrel.Server.Storage.SaveFile.Refusal(Server.SavePath, error));

        Assert.True(refusal.IsPassing);
        Assert.EndsWith($"'{text}'.\nIt has been kept as it is. If its disk is full, make room on it and start Vrel "
            + "again.", refusal.Message);
    }

    // SQLite makes the file of a new save before its first page, so a full disk leaves it empty. Nothing was kept.
    [Fact]
    public void A_new_save_that_a_full_disk_stops_is_not_said_to_be_kept()
    {
        string made = Path.Combine(Path.GetDirectoryName(Server.SavePath)!, "new.db");
        File.WriteAllBytes(made, []);
        var error = new SqliteException("SQLite Error 13: 'database or disk is full'.", 13);

        var refusal = Assert.IsType<SaveException>(Vrel.Server.Storage.SaveFile.Refusal(made, error));

        Assert.StartsWith($"{made}: The save cannot be made. ", refusal.Message);
    }

    // Side files another window made may hold its work, and stay.
    [Fact]
    public void A_refused_save_keeps_the_side_files_it_found()
    {
        Server.Backend.Dispose();
        byte[] save = File.ReadAllBytes(Server.SavePath);
        save[18] = 3;
        File.WriteAllBytes(Server.SavePath, save);
        using var other = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        other.Open();
        using (var read = new SqliteCommand("SELECT count(*) FROM documents", other))
            read.ExecuteScalar();
        string[] found = Directory.GetFiles(Path.GetDirectoryName(Server.SavePath)!, "*-*");

        Assert.Throws<SaveException>(Server.Launch);

        Assert.NotEmpty(found);
        Assert.Equal(found, Directory.GetFiles(Path.GetDirectoryName(Server.SavePath)!, "*-*"));
    }

    // "S" is what SQLite itself leaves in an empty file on some disks, so a second window may meet it.
    [Theory]
    [InlineData("")]
    [InlineData("S")]
    public void An_empty_file_becomes_a_new_save(string content)
    {
        Server.Backend.Dispose();
        File.WriteAllText(Server.SavePath, content);

        Server.Relaunch();

        Server.NewPlayer("another device").Call("validatePlayerSession");
    }

    // A full disk passes, and the game goes on with its own message. A damaged record stays, and ends the game.
    [Theory]
    [InlineData("CREATE TRIGGER full BEFORE INSERT ON documents WHEN new.kind = 'roster' "
        + "BEGIN SELECT RAISE(FAIL, 'full'); END", false)]
    [InlineData("UPDATE documents SET json = '{' WHERE kind = 'fragments'", true)]
    public void A_storage_fault_answers_500_and_changes_nothing(string damage, bool endsTheGame)
    {
        Execute(damage);
        string before = Server.Dump();

        var reply = Me.Send(
            "ExecuteCloudScript", "{FunctionName: 'unlockCharacter', FunctionParameter: {characterID: 'char_pip'}}");

        Assert.Equal(500, (int)reply["code"]!);
        Assert.Contains(Server.SavePath, (string)reply["errorMessage"]!);
        Assert.Equal(before, Server.Dump());
        if (endsTheGame)
        {
            var problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
            Assert.StartsWith($"{Server.SavePath}: The save is damaged: your 'fragments' record", problem);
            Assert.Contains("kept as it is", problem);
            Assert.Contains("--data-dir", problem);
        }
        else
        {
            Server.Backend.ThrowIfUnusable();
        }

        Me.Call("validatePlayerSession");
    }

    // Valid JSON of the wrong shape is as damaged as text that is no JSON: a hero or a mission log that reads as null
    // must not answer a bare 500 at every start.
    [Theory]
    [InlineData("roster", """{"char_pip":null}""", "LoadInitialData")]
    [InlineData("missions", """{"achievements":null}""", "LoadInitialData")]
    [InlineData("campaign", """{"main_story":null}""", "LoadInitialData")]
    [InlineData("energy", """{"story":null}""", "LoadInitialData")]
    [InlineData("mailbox", """{"Mails":[null]}""", "getPlayerMailbox")]
    [InlineData("roster", """{"char_pip":{"Level":3,"Rank":0,"SkillLevels":null}}""", "LoadInitialData")]
    [InlineData("missions", """{"achievements":{"Run":0,"Missions":null}}""", "LoadInitialData")]
    [InlineData("store", """{"Counts":null}""", "GetStoreCatalogTabs", "{storeIds: ['chests_store']}")]
    [InlineData("mailbox", """{"Mails":[{"id":"m-1","title":null}],"Delivered":1}""", "getPlayerMailbox")]
    [InlineData("parties", """{"main":[{"id":null}]}""", "getPlayerParties")]
    [InlineData("undelivered-mail", """[{"Title":"t","Subtitle":null,"Text":"x","SentDate":"2026-01-12T11:00:00Z"}]""",
        "getPlayerMailbox")]
    public void A_record_of_the_wrong_shape_is_named_as_damaged(
        string kind, string json, string function, string parameters = "{}")
    {
        Execute($"INSERT OR REPLACE INTO documents VALUES ('{Me.Id}', '{kind}', '{json}', 0)");
        string before = Server.Dump();

        var reply = Me.Send(
            "ExecuteCloudScript", $"{{FunctionName: '{function}', FunctionParameter: {parameters}}}");

        Assert.Equal(500, (int)reply["code"]!);
        Assert.Equal(before, Server.Dump());
        var problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.StartsWith($"{Server.SavePath}: The save is damaged: your '{kind}' record", problem);
        Assert.Equal(json, Record(kind));
    }

    // An older save's record lacks every member added since. Such a member reads as its default, also in a record built
    // through its constructor, and the record plays on: only a null written in the text is damage.
    [Theory]
    [InlineData("""[{"Title":"Hello","Text":"A letter","SentDate":"2026-01-12T11:00:00Z"}]""")]
    [InlineData("""[{"Title":"Hello","SentDate":"2026-01-12T11:00:00Z","Topic":0,"Parameters":[]}]""")]
    public void A_member_missing_from_a_stored_record_reads_as_its_default(string undelivered)
    {
        Execute($"INSERT OR REPLACE INTO documents VALUES ('{Me.Id}', 'undelivered-mail', '{undelivered}', 0)");

        var letter = Assert.Single(Me.Call("getPlayerMailbox"), mail => (string?)mail["title"] == "Hello");

        Assert.Equal("", (string?)letter["subtitle"]);
        Assert.Equal(undelivered.Contains("A letter") ? "A letter" : "", (string?)letter["text"]);
        Server.Backend.ThrowIfUnusable();
    }

    // Find friends reads every account. A damaged record of another, a computer player's or a profile's, leaves that
    // account out, kept as it is and named in the log, and the player plays on.
    // So does one that Find friends would not read, so that no later call about the account must refuse it.
    [Theory]
    [InlineData("experience", true)]
    [InlineData("login", false)]
    [InlineData("gifts", true)]
    public void Another_accounts_damaged_record_leaves_it_out(string kind, bool ofComputer)
    {
        var profile = Server.NewPlayer("other");
        string[] suggested = Suggested();
        string other = ofComputer ? suggested.First(id => id != profile.Id) : profile.Id;
        Execute($"INSERT OR REPLACE INTO documents VALUES ('{other}', '{kind}', '{{', 0)");
        var log = new List<string>();
        Server.Backend.PassedOver += log.Add;

        string[] now = Suggested();
        Assert.DoesNotContain(other, now);
        Assert.Empty(suggested.Where(id => id != other).Except(now));
        Me.Call("LoadInitialData");
        Me.Call("GetArenaRivals", "{leaderboardName: 'Arena', rivalsCount: 10}");

        Server.Backend.ThrowIfUnusable();
        Assert.Contains(log, line => line.Contains($"player {other}'s '{kind}' record"));
        Assert.Equal("{", Record(kind, other));
    }

    // A call about one account that cannot do without its damaged record, as a friend request or the defence party on
    // a friend's page, finds no such player and changes nothing; the record is kept and named, and the game plays on.
    [Theory]
    [InlineData("friends", "sendFriendshipRequest", "errorCode:PLAYER_NOT_FOUND")]
    [InlineData("parties", "GetRivalDefenseParty", "script:PLAYER_NOT_FOUND")]
    public void A_call_that_needs_another_accounts_damaged_record_finds_no_such_player(
        string kind, string function, string refusal)
    {
        var other = Server.NewPlayer("other");
        Execute($"INSERT OR REPLACE INTO documents VALUES ('{other.Id}', '{kind}', '{{', 1)");
        var log = new List<string>();
        Server.Backend.PassedOver += log.Add;

        object about = function == "sendFriendshipRequest"
            ? new { friendId = other.Id }
            : new { rivalId = other.Id, defensePartyName = "defense" };
        Assert.Equal(refusal, Me.Refused(function, about));

        Server.Backend.ThrowIfUnusable();
        Assert.Contains(log, line => line.Contains($"player {other.Id}'s '{kind}' record"));
        Assert.Equal("{", Record(kind, other.Id));
    }

    // The player's own and the world's still end the game, each named for whose it is.
    [Theory]
    [InlineData("login", false, "your")]
    [InlineData("computer-players", true, "the world's")]
    public void A_damaged_record_of_the_player_or_the_world_says_whose_it_is(string kind, bool ofWorld, string whose)
    {
        Me.Call("getSuggestedFriends");
        string owner = ofWorld ? "" : Me.Id;
        Execute($"UPDATE documents SET json = '{{' WHERE owner = '{owner}' AND kind = '{kind}'");

        Assert.Equal(500, (int)Me.Send("ExecuteCloudScript", "{FunctionName: 'getSuggestedFriends'}")["code"]!);

        var problem = Assert.Throws<SaveException>(Server.Backend.ThrowIfUnusable).Message;
        Assert.StartsWith(
            $"{Server.SavePath}: The save is damaged: {whose} '{kind}' record cannot be read.\nIt has been kept", problem);
        Assert.Equal("{", Record(kind, owner));
    }

    // Another program may hold the write lock for a while, as a backup or a second window in a long call does. That
    // passes: the game starts, and its calls answer 500 until the lock is let go, as with a full disk.
    [Fact]
    public void A_save_locked_by_another_program_still_opens()
    {
        Server.Backend.Dispose();
        using var other = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        other.Open();
        using (var begin = new SqliteCommand("BEGIN IMMEDIATE", other))
            begin.ExecuteNonQuery();

        using var backend = Server.Launch();

        using (var commit = new SqliteCommand("COMMIT", other))
            commit.ExecuteNonQuery();
        backend.ThrowIfUnusable();
    }

    // A program that keeps the save to itself lets no reader in, unlike another window of the game. The save is sound,
    // and the player is told what to close.
    [Fact]
    public void A_save_that_another_program_keeps_to_itself_is_named_as_in_use()
    {
        Server.Backend.Dispose();
        byte[] before = File.ReadAllBytes(Server.SavePath);
        using var other = SaveSpoiler.Hold(Server.SavePath);

        var refusal = Assert.Throws<SaveException>(Server.Launch);

        Assert.True(refusal.IsPassing);
        Assert.Equal(
            $"{Server.SavePath}: Another program is using the save, and lets no other open it. Nothing is lost.\n"
                + "To play on, close that program and start Vrel again.",
            refusal.Message);
        other.Close();
        Assert.Equal(before, File.ReadAllBytes(Server.SavePath));
        Server.Relaunch();
    }

    [Fact]
    public void Secrets_are_not_stored()
    {
        var player = Server.LogIn("a-secret-device-id");

        Assert.DoesNotContain("a-secret-device-id", Server.Dump());
        Assert.DoesNotContain(player.Ticket.Split('-')[1], Server.Dump());
    }

    private string[] Suggested() =>
        [.. Me.Call("getSuggestedFriends").Select(profile => (string)profile["PlayFabId"]!)];

    private string? Record(string kind, string? owner = null)
    {
        using var connection = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT json FROM documents WHERE owner = $1 AND kind = $2", connection);
        command.Parameters.AddWithValue("$1", owner ?? Me.Id);
        command.Parameters.AddWithValue("$2", kind);
        return command.ExecuteScalar() as string;
    }

    private void Execute(string sql) => SaveSpoiler.Execute(Server.SavePath, sql);

    // The save and its log of recent writes. The index of that log beside them changes with every read.
    private (string, string?) Files()
    {
        string log = Server.SavePath + "-wal";
        return (
            Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Server.SavePath))),
            File.Exists(log) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(log))) : null);
    }
}
