using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vrel.Tests.Server;

/// <summary>
/// Does file work as a user whom file modes stop, in a folder of that user's own. Root passes every mode, so as root
/// the work runs on a thread of its own whose file access is that of "nobody": Linux checks files against a thread's
/// file user, and takes the override of modes from it as long as that user is not root. The rest of the process,
/// other tests included, stays root.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class UnprivilegedUser : IDisposable
{
    private const uint Nobody = 65534;
    private const uint Root = 0;

    private static int made;

    public UnprivilegedUser()
    {
        if (!IsRoot)
        {
            Folder = Directory.CreateTempSubdirectory("vrel-").FullName;
            return;
        }

        // Root's own temp folder may lie in a home that no one else may enter; this one lets everyone in.
        string folder = Path.Combine("/tmp", $"vrel-nobody-{Environment.ProcessId}-{Interlocked.Increment(ref made)}");
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);

        Folder = Run(() => Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute).FullName);
    }

    /// <summary>Whether this process passes every file mode, so that its work is done as another user.</summary>
    public static bool IsRoot => geteuid() == Root;

    /// <summary>Where the user may write, and where no one else's files are.</summary>
    public string Folder { get; }

    public void Run(Action work) => Run(() =>
    {
        work();
        return 0;
    });

    public T Run<T>(Func<T> work)
    {
        if (!IsRoot)
            return work();

        T result = default!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                BecomeFileUser(Nobody);
                result = work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
            finally
            {
                // Not checked: the thread ends here in any case.
                setfsuid(Root);
                setfsgid(Root);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    // Both calls answer with the former id whether or not they succeed, so an id that cannot be one asks for the
    // current one: a thread that could not change stops the test, which would otherwise pass as root.
    private static void BecomeFileUser(uint id)
    {
        setfsgid(id);
        setfsuid(id);
        if (setfsuid(uint.MaxValue) != id || setfsgid(uint.MaxValue) != id)
            throw new InvalidOperationException($"This thread could not take the file access of user {id}.");
    }

    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern uint setfsuid(uint fsuid);

    [DllImport("libc")]
    private static extern uint setfsgid(uint fsgid);
}
