using Microsoft.Data.Sqlite;
using Vrel.Tests.Framework;
using Vrel.Tests.Server;
using Vrel.Workbench;

namespace Vrel.Tests.Scenarios;

/// <summary>A record that no longer reads, met by the game's host while it plays and when it starts.</summary>
public sealed class DamagedSaveTests
{
    // Text that is no JSON, and JSON that holds a null where the record allows none.
    [Theory]
    [InlineData("wallet", GameSession.DamagedRecord)]
    [InlineData("roster", """{"char_pip":null}""")]
    public async Task A_damaged_record_is_named_to_the_player_and_kept(string kind, string damage)
    {
        using var folder = new ScratchFolder();
        string save = folder.PathOf("saves.db");
        string named = $"Vrel cannot run: {save}: The save is damaged: your '{kind}' record cannot be read.\n"
            + "It has been kept as it is. To start afresh, run Vrel with --data-dir and another folder.";

        // Another program spoils the record while the game runs; the next call to read it, a claim at the latest, ends
        // the game.
        var inPlay = await Play(
            folder, $"expect Campaign\ndamage {kind} {damage}\ntap IdleRewards\ntap Claim\nwait 2\nexpect Campaign");
        Assert.Equal(1, inPlay.ExitCode);
        Assert.Contains(named, inPlay.Output);
        Assert.DoesNotContain("Something went wrong", inPlay.Output);
        Assert.Equal(damage, Record(save, kind));

        var atStart = await Play(folder, "wait 10\nexpect Campaign", "--player", "new");
        Assert.Equal(1, atStart.ExitCode);
        Assert.Contains(named, atStart.Output);
        Assert.DoesNotContain("Something went wrong", atStart.Output);
        Assert.Equal(damage, Record(save, kind));
    }

    // Find friends reads every account. A computer player's damaged record leaves that player out of the list, kept as
    // it is, and the game plays on, then and at the next start.
    [Fact]
    public async Task Another_accounts_damaged_record_leaves_the_game_playing()
    {
        using var folder = new ScratchFolder();
        string save = folder.PathOf("saves.db");
        const string FindFriends = "until Friends\ntap Friends\ntap SearchTab\nexpect Player#1/Computer\n";

        var inPlay = await Play(folder, $"{FindFriends}tap Back\ndamage computer experience\n{FindFriends}");
        Assert.True(inPlay.ExitCode == 0, inPlay.Output);
        Assert.Equal(GameSession.DamagedRecord, Record(save, "experience", ofComputer: true));

        var atStart = await Play(folder, FindFriends);
        Assert.True(atStart.ExitCode == 0, atStart.Output);
        Assert.Equal(GameSession.DamagedRecord, Record(save, "experience", ofComputer: true));
    }

    // Damage to the file itself, left between two runs by another program, and a program that keeps the save to
    // itself: the next start names the save and the way on, and leaves it byte for byte as it was.
    [Theory]
    [InlineData("index", "The save is damaged: row ", "It has been kept as it is. To start afresh, run Vrel with")]
    [InlineData("held", "Another program is using the save", "To play on, close that program and start Vrel again.")]
    public async Task A_save_refused_at_start_is_named_with_the_way_on_and_kept(string damage, string problem, string way)
    {
        using var folder = new ScratchFolder();
        string save = folder.PathOf("saves.db");
        Assert.Equal(0, (await Play(folder, "expect Campaign")).ExitCode);
        if (damage == "index")
            SaveSpoiler.MissIndexRow(save, Player(save));

        // Read first: closing any handle of this process on the file would let go of the lock.
        byte[] before = File.ReadAllBytes(save);
        using var other = damage == "held" ? SaveSpoiler.Hold(save) : null;

        var atStart = await Play(folder, "wait 10\nexpect Campaign", "--player", "new");

        Assert.Equal(1, atStart.ExitCode);
        Assert.Contains($"Vrel cannot run: {save}: {problem}", atStart.Output);
        Assert.Contains($"\n{way}", atStart.Output);
        Assert.DoesNotContain("Something went wrong", atStart.Output);
        other?.Close();
        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.Empty(Directory.GetFiles(folder.Root, "saves.db-*"));
    }

    // A write lock that another window holds past the wait for it refuses the driver's own login of the player: the run
    // ends with the reason, and the save is as it was.
    [Fact]
    public async Task A_save_held_past_the_wait_ends_the_run_in_plain_words()
    {
        using var folder = new ScratchFolder();
        string save = folder.PathOf("saves.db");
        Assert.Equal(0, (await Play(folder, "expect Campaign")).ExitCode);
        byte[] before = File.ReadAllBytes(save);
        using var other = new SqliteConnection($"Data Source={save};Pooling=False");
        other.Open();
        using (var begin = new SqliteCommand("BEGIN IMMEDIATE", other))
            begin.ExecuteNonQuery();

        var held = await Play(folder, "expect Campaign");

        Assert.Equal(1, held.ExitCode);
        Assert.Contains("Vrel cannot run: The player cannot be made ready: ", held.Output);
        Assert.DoesNotContain("Unhandled exception", held.Output);
        other.Close();
        Assert.Equal(before, File.ReadAllBytes(save));
    }

    private static Task<(int ExitCode, string Output)> Play(ScratchFolder folder, string script, params string[] more) =>
        WorkbenchProcess.Run(["play", "-", "--no-shots", "--data-dir", folder.Root, .. more], script);

    private static string Player(string save)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand("SELECT id FROM accounts WHERE NOT is_computer", connection);
        return (string)command.ExecuteScalar()!;
    }

    private static string? Record(string save, string kind, bool ofComputer = false)
    {
        using var connection = new SqliteConnection($"Data Source={save};Pooling=False");
        connection.Open();
        string owner = ofComputer
            ? "= (SELECT json_extract(json, '$[0]') FROM documents WHERE owner = '' AND kind = 'computer-players')"
            : "<> ''";
        using var command = new SqliteCommand(
            $"SELECT json FROM documents WHERE kind = $kind AND owner {owner}", connection);
        command.Parameters.AddWithValue("$kind", kind);
        return command.ExecuteScalar() as string;
    }
}
