/*
 * Follows cloud script calls from the request to the reported outcome, with a ScriptedBackend as
 * the server. The constructor wires one processor to a signal bus whose subscribers turn each
 * signal into a short text, so a test can compare the whole sequence at once. Tests start a call,
 * hand the backend a reply and then await the result. The last test sends nothing and gives
 * results straight to PayloadValidator.
 */
using Helmbright.Backend;
using Helmbright.Serialization;
using Helmbright.Signals;
using Newtonsoft.Json;

namespace Vrel.Tests.Framework.Backend;

[Collection(SharedState.Name)]
public sealed class CloudScriptProcessorTests
{
    private readonly ScriptedBackend backend = new();
    private readonly List<string> signals = [];
    private readonly CloudScriptProcessor processor;

    public CloudScriptProcessorTests()
    {
        var bus = new SignalBus();
        bus.Subscribe<ExecutingServerCodeSignal>(_ => signals.Add("executing"));
        bus.Subscribe<CompletedServerCodeExecutionSignal>(_ => signals.Add("completed"));
        bus.Subscribe<PlayFabErrorSignal>(signal => signals.Add($"{signal.HttpCode} {signal.ErrorCode}"));
        bus.Subscribe<ScriptExecutionErrorSignal>(signal => signals.Add($"{signal.FunctionName} {signal.Code}"));
        var settings = new CloudScriptSettings
        {
            revisionOption = CloudScriptRevisionOption.Specific,
            revisionNumber = 7,
        };
        processor = new CloudScriptProcessor(settings, bus, new PlayFabErrorHandler(bus));
    }

    [Fact]
    public void A_request_carries_its_arguments_then_the_ticket_and_the_revision()
    {
        // The session is static state, set here directly in place of a login; the processor takes
        // the ticket from it.
        ServerUserData.SetData(new(true, new LoginResult { SessionTicket = "current" }));

        processor.ExecuteAsync(new("f", new { sessionTicket = "new", rivalID = (string?)null, n = 2 }));

        // The caller's sessionTicket and the added SessionTicket differ in case alone, and both
        // must be sent, the added one last. A null argument is written out, not left out.
        Assert.Equal(
            """{"sessionTicket":"new","rivalID":null,"n":2,"SessionTicket":"current"}""",
            backend.NextRequest["FunctionParameter"]!.ToString(Formatting.None));
        Assert.Equal(7, (int)backend.NextRequest["SpecificRevision"]!);
    }

    [Fact]
    public async Task Overlapping_calls_each_get_their_own_reply_and_signals()
    {
        // Both calls name the same function, so a reply can't be matched by name. Signals are
        // asked for on the first call alone, hence one pair of them.
        var first = processor.ExecuteAsync(new("f"), sendSignal: true);
        var second = processor.ExecuteAsync(new("f"), sendSignal: false);
        backend.Return("1.5");
        backend.Return("'two'");

        // The result arrives as text: a number keeps its JSON form, while a string loses its
        // quotes.
        Assert.Equal("1.5", (await first).CloudScriptResult?.FunctionResult);
        Assert.Equal("two", (await second).CloudScriptResult?.FunctionResult);
        Assert.Equal(["executing", "completed"], signals);
    }

    /// <summary>
    /// A script error comes inside a reply with code 200 and is reported under the processor's
    /// name. A reply without data, or one that is no JSON, counts as a 500 with UnreadableReply.
    /// The message '{full}' would make string.Format throw if it were used as a format.
    /// </summary>
    [Theory]
    [InlineData("{code: 200, data: {Error: {Error: 'NOPE'}}}", "CloudScriptProcessor NOPE")]
    [InlineData("{code: 500, errorCode: 1110, errorMessage: '{full}'}", "500 InternalServerError")]
    [InlineData("{code: 200}", "500 UnreadableReply")]
    [InlineData("<html>", "500 UnreadableReply")]
    [InlineData("", "500 UnreadableReply")]
    public async Task A_failure_is_reported_and_yields_no_result(string reply, string report)
    {
        var call = processor.ExecuteAsync(new("f"));
        backend.Reply(reply);

        // A failure ends the task normally with a default result, so callers have no exception to
        // catch, and no "completed" signal follows.
        Assert.Equal(default, await call);
        Assert.Equal(["executing", report], signals);
    }

    /// <summary>
    /// A null replacement means that the payload comes back unchanged and is accepted. Nested
    /// codes, array items and values that merely read "errorCode" do not count.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"O'Brien"}""", null)]
    [InlineData("""{"name":"errorCode","inner":{"errorCode":"X"}}""", null)]
    [InlineData("""["errorCode"]""", null)]
    [InlineData("""{"errorCode":"FULL"}""", "FULL")]
    [InlineData(null, "")]

    // A text result arrives without its quotes, so it may start like an object and be none.
    [InlineData("{maybe", null)]
    [InlineData("""{"errorCode":"FULL"} is what it said""", null)]

    // A code that is no text refuses all the same.
    [InlineData("""{"errorCode":{}}""", PayloadValidator.UnknownErrorCode)]
    [InlineData("""{"errorCode":[]}""", PayloadValidator.UnknownErrorCode)]
    public void Only_a_top_level_error_code_replaces_a_payload(string? payload, string? replacement)
    {
        var result = new CloudScriptResultData(new ExecuteCloudScriptResult { FunctionResult = payload }, true);

        var text = new PayloadValidator(new AndroidJsonSerializer()).ValidateRequestResult(result);

        Assert.Equal(replacement ?? payload, text);
        Assert.Equal(replacement is null or "", PayloadValidator.IsAccepted(result));
    }
}
