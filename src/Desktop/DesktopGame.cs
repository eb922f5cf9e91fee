using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Vrel.App;
using Vrel.Server;

namespace Vrel.Desktop;

/// <summary>Joins the game, its backend and a window, and runs them until the player closes it.</summary>
internal static class DesktopGame
{
    public static int Run(string dataFolder, string profile, Action? afterFrame = null)
    {
        try
        {
            Device.UseProfile(dataFolder, profile);
            CompileAhead();
            using var log = new FileLog(Device.ProfileFolder);
            using var transport = new ThreadedTransport(OpenBackend);
            using var window = new GameWindow();
            using var speakers = new Speakers();
            using var terminate = QuitOn(PosixSignal.SIGTERM);
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            Start(window, transport);
            Play(window, transport, afterFrame);
            Stage.RaiseQuit();
            Stage.Stop();
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or SaveException or ContentException
            or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"Vrel cannot run: {exception.Message}");
            if (exception is not DisplayException)
            {
                GameWindow.Alert(exception.Message);
            }

            return 1;
        }
    }

    // Most of a start is spent compiling. The runtime notes what it compiled, and next time does it on spare cores.
    private static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(Device.ProfileFolder);
        ProfileOptimization.StartProfile("startup.jit");
    }

    // Being told to stop is the same as closing the window: whatever is waiting still gets saved.
    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Device.Quit();
        });

    private static LocalBackend OpenBackend()
    {
        var backend = new LocalBackend(
            Path.Combine(Device.DataFolder, "saves.db"),
            Device.ContentFolder,
            TimeProvider.System,
            Random.Shared.Next());
        backend.Faulted += Log.Exception;
        backend.PassedOver += Log.Warning;
        return backend;
    }

    private static void Start(GameWindow window, ThreadedTransport transport)
    {
        Clock.Provider = TimeProvider.System;
        Rng.Seed(Random.Shared.Next());
        Device.Shell = window;
        Device.Language = GameWindow.SystemLanguage;
        VrelApp.Start(transport);
        transport.WaitUntilOpen();
    }

    private static void Play(GameWindow window, ThreadedTransport transport, Action? afterFrame)
    {
        var events = new EventPump(window);
        var clock = Stopwatch.StartNew();
        var lastFrame = clock.Elapsed;
        while (events.Pump())
        {
            transport.ThrowIfSaveUnusable();
            var now = clock.Elapsed;
            Stage.Step((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            window.Present();
            afterFrame?.Invoke();

            // With vsync the frame has taken this long already. Without it, this is the frame cap.
            var rest = window.ShortestFrame - (clock.Elapsed - now);
            if (rest > TimeSpan.FromMilliseconds(1.5))
            {
                Thread.Sleep(rest);
            }
        }
    }
}
