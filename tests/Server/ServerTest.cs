namespace Vrel.Tests.Server;

/// <summary>The base of function tests: each test gets a backend and a new player of its own.</summary>
public abstract class ServerTest : IDisposable
{
    private protected ServerTest() => Me = Server.NewPlayer();

    private protected TestServer Server { get; } = new();

    private protected TestPlayer Me { get; }

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }
}
