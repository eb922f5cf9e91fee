/*
 * Checks which session ticket signs a call that is made while a login is still open. The
 * constructor completes a login, so both tests begin with ticket-first. Each then starts another
 * login and a read, answers the login, and looks at the ticket on the read that is released.
 */
using Helmbright.Backend;

namespace Vrel.Tests.Framework.Backend;

[Collection(SharedState.Name)]
public sealed class SigningTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this keeps the context that the body
    /// then clears, and Dispose can restore it.
    /// </summary>
    private readonly SynchronizationContext? context = SynchronizationContext.Current;
    private readonly ScriptedBackend backend = new();

    public SigningTests()
    {
        // A login's end then runs as its reply arrives, as on the game's frame loop a frame later.
        SynchronizationContext.SetSynchronizationContext(null);
        _ = BackendClient.LoginWithCustomIDAsync(new(), _ => { });
        backend.LogIn("first");
    }

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(context);

    [Fact]
    public void A_call_made_during_a_login_waits_for_it_and_carries_the_new_ticket()
    {
        var login = BackendClient.LoginWithCustomIDAsync(new(), _ => { });
        var read = BackendClient.GetUserReadOnlyDataAsync(new());
        // The one waiting call is the login; the read is held back and has not reached the
        // transport.
        Assert.Single(backend.Pending);

        backend.LogIn("second");
        Assert.True(login.IsCompleted);
        Assert.Equal(["GetUserReadOnlyData"], backend.Pending);
        Assert.Equal("ticket-second", (string?)backend.NextBody["sessionTicket"]);
        backend.Succeed(new { Data = new { } });
        Assert.True(read.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_failed_login_lets_the_held_calls_go_with_the_old_ticket()
    {
        _ = BackendClient.LoginWithCustomIDAsync(new(), _ => { });
        _ = BackendClient.GetUserReadOnlyDataAsync(new());

        backend.Fail(PlayFabErrorCode.ServiceUnavailable, 503);

        Assert.Equal(["GetUserReadOnlyData"], backend.Pending);
        Assert.Equal("ticket-first", (string?)backend.NextBody["sessionTicket"]);
    }
}
