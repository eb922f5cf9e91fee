/*
 * Pins down when a node's components are injected, created, enabled, started, updated and
 * destroyed. Each test adds probes under the root, drives frames with Step and reads the probes'
 * log. What the engine does within a call is logged before the next Step, what it leaves to the
 * frame only after it.
 */
using Vrel.Engine;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Engine;

public class LifecycleTests : StageTest
{
    [Fact]
    public void ATreeIsLiveBeforeAddReturnsButStartsLater()
    {
        var tree = Root.Add(Probed("a").Containing(Probed("b"), Probed("c").Hidden()));
        Expect("a.inject b.inject c.inject a.create b.create a.enable b.enable");
        Step();
        Expect("a.start b.start a.update b.update");

        tree.Find("c")!.Active = true;
        Expect("c.create c.enable");
        tree.Active = false;
        Expect("a.disable b.disable c.disable");
        tree.Active = true;
        // The probe is enabled with its tree and disabled straight after, so the frame updates b
        // and c alone. Of the three only c starts, as a and b did so earlier.
        tree.Require<Probe>().Enabled = false;
        Step();
        Expect("a.enable b.enable c.enable a.disable c.start b.update c.update");
    }

    [Fact]
    public void DestructionWaitsForTheFrameEndButLookupsAndLayoutDoNot()
    {
        var row = Root.Add(Row(10, Probed("old").Sized(500)));
        var old = row.Children[0];
        Step();
        Events.Clear();

        row.DestroyChildren();
        row.Add(Point("new").Sized(40));
        row.LayOutNow();
        // 40 is the new node's width alone: old, 500 wide, has left the layout and Find although
        // its disable and destroy are still to come.
        Assert.Equal((true, null, 40f), (old.IsDestroyed, row.Find<Probe>(), row.Extent.X));
        Expect("");

        // A fade on a destroyed node neither calls back nor moves Alpha from 1.
        old.FadeTo(0, 0).OnComplete(() => Events.Add("faded"));
        Step();
        Expect("old.disable old.destroy");
        Assert.Equal(1, old.Alpha);
    }

    [Fact]
    public void WhatDestroysItselfWhileBeingCreatedNeverStarts()
    {
        Root.Add(Probed("twin", (probe, step) => (step == "create" ? probe.Node : null)?.Destroy()));
        Step(2);
        Expect("twin.inject twin.create twin.destroy");
    }

    [Fact]
    public void WhatWasInjectedIsToldOfItsEndEvenIfItNeverRan()
    {
        Root.Add(Probed("hidden").Hidden()).DestroyNow();
        Expect("hidden.inject hidden.destroy");
    }

    [Fact]
    public void OneComponentsExceptionDoesNotStopTheFrame()
    {
        Root.Add(Probed("bad", (_, step) => ArgumentOutOfRangeException.ThrowIfEqual(step, "update")));
        Root.Add(Probed("good"));
        Step();
        Assert.Equal("good.update", Events[^1]);
        Assert.Single(Errors);
    }
}
