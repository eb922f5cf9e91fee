using System.Collections.Concurrent;
using Helmbright.Backend;
using Vrel.Server;

namespace Vrel.Desktop;

/// <summary>Serves calls in order on a thread of its own, so that a slow disk never costs a frame.</summary>
internal sealed class ThreadedTransport : IBackendTransport, IDisposable
{
    private readonly BlockingCollection<(string Route, string Json, Action<string> OnReply)> calls = [];
    private readonly TaskCompletionSource opened = new();
    private readonly Thread worker;
    private volatile LocalBackend? openedBackend;

    /// <param name="open">Runs on that thread too, while the window is being made.</param>
    public ThreadedTransport(Func<LocalBackend> open)
    {
        worker = new Thread(() => Serve(open)) { Name = "Backend" };
        worker.Start();
    }

    /// <summary>Throws what kept the backend from opening.</summary>
    public void WaitUntilOpen() => opened.Task.GetAwaiter().GetResult();

    /// <inheritdoc cref="LocalBackend.ThrowIfUnusable"/>
    public void ThrowIfSaveUnusable() => openedBackend?.ThrowIfUnusable();

    public void Send(string route, string json, Action<string> onReply) => calls.Add((route, json, onReply));

    /// <summary>Lets every call that was sent commit first.</summary>
    public void Dispose()
    {
        calls.CompleteAdding();
        worker.Join();
    }

    private void Serve(Func<LocalBackend> open)
    {
        LocalBackend backend;
        try
        {
            openedBackend = backend = open();
        }
        catch (Exception exception)
        {
            opened.SetException(exception);
            return;
        }

        opened.SetResult();
        using (backend)
        {
            foreach (var (route, json, onReply) in calls.GetConsumingEnumerable())
            {
                var reply = backend.Handle(route, json);
                Stage.Post(() => onReply(reply));
            }
        }
    }
}
