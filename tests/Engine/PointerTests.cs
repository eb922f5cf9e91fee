using System.Numerics;
using Vrel.Engine;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Engine;

public class PointerTests : StageTest
{
    [Fact]
    public void ASortedNodeEscapesItsMaskAndWhatCoveredIt()
    {
        var button = Button("lifted").Moved(300, 0);
        Root.Add(Group("window", button).Sized(100).Masked());
        Click(new(300, 0));
        Root.Add(Group("fade").Blocking().Sorted(10));
        Expect("");

        var canvas = button.Add(new Canvas(11));
        Click(new(300, 0));
        Expect("lifted");

        canvas.Destroy();
        Click(new(300, 0));
        Expect("");
    }

    [Fact]
    public void RemovingAllListenersKeepsTheWiredOnesAndADisabledButtonStillCovers()
    {
        Root.Add(Button("behind"));
        Root.Add(Button("wired").Ref(out Button button));
        button.Clicked.Add(() =>
        {
            Events.Add("added");
            button.Clicked.RemoveAll();
        });
        Click(default);
        Click(default);
        button.Interactable = false;
        Click(default);
        Expect("wired added wired");
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndReleasingElsewhereIsNoClick()
    {
        var rows = Enumerable.Range(0, 10).Select(i => Button($"row{i}"));
        Root.Add(Scroll(out var view, Column(0, [.. rows])).Sized(100, 300));
        Step();
        Click(default, releaseAt: new(0, 8));
        Expect("row1");

        Click(default, releaseAt: new(400, 0));
        Click(default, releaseAt: new(0, 40));
        Expect("");
        Assert.InRange(view.Offset, 40, 200);

        view.Position = 1;
        Click(default);
        Expect("row8");
    }

    [Fact]
    public void TwoClicksReadInOneFrameActOnceAndTwoFramesApartActTwice()
    {
        // Opening puts a window with its close button over the open button, as the profile's comes over the camp.
        var window = Button("close").Sorted(1);
        window.Active = false;
        Root.Add(Button("open").OnClick(() => window.Active = true));
        Root.Add(window.OnClick(() => window.Active = false));

        ClickTwiceInOneFrame(default);
        Expect("open");
        ClickTwiceInOneFrame(default);
        Expect("close");

        Click(default);
        Click(default);
        Expect("open close");
    }

    // On the window system's clock the first click goes down at 0 ms and up at 4 ms, and the second is as long.
    [Theory]
    [InlineData(0, false, "open")] // The copy that some window managers add, read a frame after its original.
    [InlineData(0, true, "open")]
    [InlineData(6, false, "open")] // A program clicking twice, a couple of milliseconds apart.
    [InlineData(44, true, "open close")] // A player's quick double click, handed over at once after a slow frame.
    [InlineData(304, false, "open close")]
    public void AClicksCopyActsOnceByTheWindowsTimesAndAPlayersDoubleClickTwice(int second, bool sameFrame, string acts)
    {
        var window = Button("close").Sorted(1);
        window.Active = false;
        Root.Add(Button("open").OnClick(() => window.Active = true));
        Root.Add(window.OnClick(() => window.Active = false));
        Step();

        Pointer.Move(default);
        Pointer.Press(TimeSpan.Zero);
        Pointer.Release(TimeSpan.FromMilliseconds(4));
        if (!sameFrame)
        {
            Step();
        }

        Pointer.Press(TimeSpan.FromMilliseconds(second));
        Pointer.Move(new(0, 40));
        Pointer.Release(TimeSpan.FromMilliseconds(second + 4));
        Step();
        Assert.False(Pointer.IsDown);
        Expect(acts);
    }

    // A game left open for weeks: the window system's clock has come round or stepped back since the last click. Each
    // click is held for 80 ms, and a day given twice in a row is the first click's copy, with its times.
    [Theory]
    [InlineData(new[] { 30.0, 1, 1.0001 }, false, 3)]
    [InlineData(new[] { 2.0, 0 }, false, 2)]
    [InlineData(new[] { 30.0, 30, 1, 1, 1.0001, 1.0001 }, false, 3)]
    [InlineData(new[] { 30.0, 29, 28, 27, 26, 25 }, false, 6)]
    [InlineData(new[] { 0.0, 30 }, false, 2)]
    [InlineData(new[] { 30.0, 1 }, true, 1)] // So far off, the times say nothing, and two clicks in one frame act once.
    [InlineData(new[] { 0.0, 30 }, true, 1)]
    public void AClickActsWhereverTheWindowsClockHasGoneAndItsCopyStillDoesNot(double[] days, bool oneFrame, int acts)
    {
        Root.Add(Button("tap"));
        Step();
        Pointer.Move(default);
        foreach (var day in days)
        {
            Pointer.Press(TimeSpan.FromDays(day));
            Pointer.Release(TimeSpan.FromDays(day) + TimeSpan.FromMilliseconds(80));
            if (!oneFrame)
            {
                Step();
            }
        }

        Step();
        Assert.False(Pointer.IsDown);
        Assert.Equal(acts, Events.Count);
    }

    // A click is held from 0 ms to 100 ms on the window system's clock. A second press follows, read after frames of
    // these lengths, the last being the one that reads it: the click's copy, stamped with its times, or a program's
    // second click 2 ms after the release. The click's own frame may hang, or the press come in after the next frame
    // began. Then the window system's clock steps back, and a click of the player's own, a while after the first, is
    // stamped at 50 ms, within that click.
    [Theory]
    [InlineData(new[] { 1 / 60.0 }, 0, 2.05)] // Stepped back by 2 s.
    [InlineData(new[] { 1 / 60.0 }, 0, 61.05)] // By 61 s.
    [InlineData(new[] { 3.0 }, 0, 2.05)] // The frame after the click hung.
    [InlineData(new[] { 1 / 60.0, 3 }, 102, 2.05)] // The program's click came in during the next frame, which hung.
    [InlineData(new[] { 0.004, 0.004, 0.004 }, 102, 2.05)] // At 240 frames a second.
    [InlineData(new[] { 0.2, 0.2, 0.2, 0.2, 0.2, 0.2 }, 0, 2.05)] // So busy a machine, the copy comes a second late.
    [InlineData(new[] { 1 / 60.0 }, 0, 0.3)] // Soon, but not as soon as a copy.
    public void APressStampedWithinTheLastClickIsNoCopyWhenReadLongAfterItAtAnotherTime(
        double[] secondReadAfter, int secondAt, double clickAfter)
    {
        Root.Add(Button("tap"));
        Step();
        Pointer.Move(default);
        Pointer.Press(TimeSpan.Zero);
        Pointer.Release(TimeSpan.FromMilliseconds(100));
        Step(seconds: 1 / 60f);
        Expect("tap");

        var read = 0.0;
        foreach (var (frame, index) in secondReadAfter.Select((frame, index) => (frame, index)))
        {
            if (index == secondReadAfter.Length - 1)
            {
                Pointer.Press(TimeSpan.FromMilliseconds(secondAt));
                Pointer.Release(TimeSpan.FromMilliseconds(secondAt + 100));
            }

            Step(seconds: (float)frame);
            read += frame;
        }

        Expect("");
        for (; read + (1 / 60.0) < clickAfter; read += 1 / 60.0)
        {
            Step(seconds: 1 / 60f);
        }

        Pointer.Press(TimeSpan.FromMilliseconds(50));
        Pointer.Release(TimeSpan.FromMilliseconds(150));
        Step(seconds: 1 / 60f);
        Assert.False(Pointer.IsDown);
        Expect("tap");
    }

    // A window manager that stalls hands over the copies of every click made meanwhile once it wakes, each with its
    // original's times, after the originals have acted: here clicks held 100 ms, 2 s apart, and the copies a second
    // after the last, read in one frame or a frame apart.
    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void CopiesHandedOverLateByAStalledWindowManagerActNotEvenAfterALaterClick(int clicks, bool copiesInOneFrame)
    {
        Root.Add(Button("tap"));
        Step();
        Pointer.Move(default);
        var times = Enumerable.Range(0, clicks).Select(click => TimeSpan.FromSeconds(2 * click)).ToArray();
        foreach (var down in times)
        {
            Pointer.Press(down);
            Pointer.Release(down + TimeSpan.FromMilliseconds(100));
            Step(frames: 120, seconds: 1 / 60f);
        }

        Expect(string.Join(' ', times.Select(_ => "tap")));
        Step(frames: 60, seconds: 1 / 60f);
        foreach (var down in times)
        {
            Pointer.Press(down);
            Pointer.Release(down + TimeSpan.FromMilliseconds(100));
            if (!copiesInOneFrame)
            {
                Step(seconds: 1 / 60f);
            }
        }

        Step(seconds: 1 / 60f);
        Assert.False(Pointer.IsDown);
        Expect("");

        // A click of the player's own still acts afterwards.
        Pointer.Press(TimeSpan.FromSeconds(2 * clicks) + TimeSpan.FromSeconds(1));
        Pointer.Release(TimeSpan.FromSeconds(2 * clicks) + TimeSpan.FromSeconds(1.1));
        Step(seconds: 1 / 60f);
        Expect("tap");
    }

    [Fact]
    public void APressDroppedForComingInTheSameFrameNeitherDragsNorEndsInAStrayRelease()
    {
        Root.Add(Point("pad").Sized(100).With(new Recorder(Events)));
        Step();
        Pointer.Move(default);
        Pointer.Press();
        Pointer.Release();
        Pointer.Press();
        Pointer.Move(new(0, 40));
        Pointer.Release();
        Step();
        Assert.False(Pointer.IsDown);
        Expect("down up click");

        // What comes after is heard as usual.
        Click(default, releaseAt: new(0, 40));
        Expect("down up drag-begin drag-end");
        Click(default);
        Expect("down up click");
    }

    private static void ClickTwiceInOneFrame(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
        Pointer.Press();
        Pointer.Release();
        Step();
    }

    private static void Click(Vector2 point, Vector2? releaseAt = null)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Move(releaseAt ?? point);
        Pointer.Release();
        Step();
    }

    private Node Button(string name) => Point(name).Sized(100).With(new Button()).OnClick(() => Events.Add(name));

    private sealed class Recorder(List<string> events) : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => events.Add("up");

        public void OnClick(PointerEvent pointer) => events.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => events.Add("drag-begin");

        public void OnEndDrag(PointerEvent pointer) => events.Add("drag-end");
    }
}
