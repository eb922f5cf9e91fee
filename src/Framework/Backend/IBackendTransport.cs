namespace Helmbright.Backend;

/// <summary>The only road between the game and its backend. A host joins the two ends.</summary>
public interface IBackendTransport
{
    /// <summary>
    /// Sends one request. Requests are served in order, and <paramref name="onReply"/> is called with the
    /// reply's JSON text on the main thread, on a later frame.
    /// </summary>
    void Send(string route, string json, Action<string> onReply);
}
