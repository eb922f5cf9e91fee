/*
 * Steps the game one frame at a time and measures each step. Frame is called for every frame, but
 * its samples are kept only while Record is running the action it was given.
 */
using System.Diagnostics;
using Vrel.Desktop;

namespace Vrel.Workbench;

/// <summary>Times each frame of a session, and draws it in a window if asked to.</summary>
internal sealed class FrameMeter(GameWindow? window)
{
    private List<Sample>? samples;

    public bool Draws { get; set; }

    public void Frame(float seconds)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        var scene = Scenes.Active;
        Stage.Step(seconds);
        // Taken before presenting, so LogicMs leaves out the drawing that TotalMs includes.
        var logic = Stopwatch.GetElapsedTime(began);
        if (Draws)
        {
            window?.Present();
        }

        var sample = new Sample(
            logic.TotalMilliseconds,
            Stopwatch.GetElapsedTime(began).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            ChangedScene: Scenes.Active != scene);
        samples?.Add(sample);
    }

    public List<Sample> Record(Action play)
    {
        // The field and the local share one list: Frame fills it through the field, and clearing
        // the field ends the recording without losing the list.
        var recorded = samples = [];
        play();
        samples = null;
        return recorded;
    }

    public readonly record struct Sample(double LogicMs, double TotalMs, long Bytes, bool ChangedScene);
}
