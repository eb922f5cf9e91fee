using Newtonsoft.Json.Linq;
using Vrel.Model;
using Vrel.Server;

namespace Vrel.Tests.Server;

/// <summary>One session on a <see cref="TestServer"/>. Parameters are objects, or JSON text in single quotes.</summary>
internal sealed class TestPlayer(TestServer server, string id, string ticket)
{
    public string Id => id;

    public string Ticket => ticket;

    public PlayerSnapshot Stored => server.Backend.Snapshot(id);

    public int Balance(string code) => Stored.Wallet.GetValueOrDefault(code);

    /// <summary>Calls a function that must succeed, and answers its result.</summary>
    public JToken Call(string function, object? parameters = null)
    {
        var data = Execute(function, parameters);
        Assert.True(RefusalIn(data) is null, $"{function} was refused: {data}");
        return data["FunctionResult"] ?? JValue.CreateNull();
    }

    /// <summary>Calls a function that must refuse and change nothing. Answers "form:code", as "resultCode:X".</summary>
    public string Refused(string function, object? parameters = null)
    {
        string before = server.Dump();
        var data = Execute(function, parameters);
        Assert.Equal(before, server.Dump());
        return RefusalIn(data) ?? throw new Xunit.Sdk.XunitException($"{function} was not refused: {data}");
    }

    /// <summary>Makes a direct call and answers the whole reply envelope.</summary>
    public JObject Send(string route, object? request = null) => server.Send(route, ticket, Parse(request));

    /// <summary>Reads or changes the stored state directly, in a transaction of its own.</summary>
    public T With<T>(Func<Player, T> work) => server.Backend.Transact(call =>
    {
        call.ActAs(id);
        return work(call.Player);
    });

    public TestPlayer Arrange(Action<Player> change) => With(player =>
    {
        change(player);
        return this;
    });

    public TestPlayer Give(string code, int amount) => Arrange(player => player.Wallet.Add(code, amount));

    private static object? Parse(object? parameters) => parameters is string json ? JToken.Parse(json) : parameters;

    private static string? RefusalIn(JToken data)
    {
        if (data["Error"] is { } error)
            return $"script:{error["Error"]}";

        return (data["FunctionResult"] as JObject)?.Properties()
            .Where(member => member.Name is "resultCode" or "ResultCode" or "result" or "errorCode" or "Error")
            .Where(member => member.Value is JValue { Value: not ("OK" or "FIRST_LOGIN" or "NEW_DAY") })
            .Select(member => $"{member.Name}:{member.Value}")
            .FirstOrDefault();
    }

    private JToken Execute(string function, object? parameters)
    {
        var reply = Send("ExecuteCloudScript", new { FunctionName = function, FunctionParameter = Parse(parameters) });
        Assert.True((int)reply["code"]! == 200, $"{function} failed: {reply}");
        return reply["data"]!;
    }
}
