using Microsoft.Data.Sqlite;
using Vrel.Server;

namespace Vrel.Tests.Server;

public class SaveTests : ServerTest
{
    [Theory]
    [InlineData("garbage")]
    [InlineData("torn")]
    [InlineData("PRAGMA user_version = 99")]
    [InlineData("PRAGMA application_id = 1")]
    public void An_unusable_save_is_named_and_left_alone(string damage)
    {
        Server.Backend.Dispose();
        if (damage == "garbage")
            File.WriteAllText(Server.SavePath, "This is my shopping list, and no database at all.");
        else if (damage == "torn")
            File.WriteAllBytes(Server.SavePath, File.ReadAllBytes(Server.SavePath)[..10_000]);
        else
            Execute(damage);

        byte[] before = File.ReadAllBytes(Server.SavePath);

        Assert.Contains(Server.SavePath, Assert.Throws<SaveException>(Server.Launch).Message);
        Assert.Equal(before, File.ReadAllBytes(Server.SavePath));
    }

    [Theory]
    [InlineData("CREATE TRIGGER full BEFORE INSERT ON documents WHEN new.kind = 'roster' "
        + "BEGIN SELECT RAISE(FAIL, 'full'); END")]
    [InlineData("UPDATE documents SET json = '{' WHERE kind = 'fragments'")]
    public void A_storage_fault_answers_500_and_changes_nothing(string damage)
    {
        Execute(damage);
        string before = Server.Dump();

        var reply = Me.Send(
            "ExecuteCloudScript", "{FunctionName: 'unlockCharacter', FunctionParameter: {characterID: 'char_pip'}}");

        Assert.Equal(500, (int)reply["code"]!);
        Assert.Contains(Server.SavePath, (string)reply["errorMessage"]!);
        Assert.Equal(before, Server.Dump());
        Me.Call("validatePlayerSession");
    }

    [Fact]
    public void Secrets_are_not_stored()
    {
        var player = Server.LogIn("a-secret-device-id");

        Assert.DoesNotContain("a-secret-device-id", Server.Dump());
        Assert.DoesNotContain(player.Ticket.Split('-')[1], Server.Dump());
    }

    private void Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Server.SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}
