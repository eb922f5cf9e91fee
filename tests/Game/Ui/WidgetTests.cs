/*
 * Tests small widgets one by one: countdown, staggered list, tab group, rank stars and tap
 * ripples. Each test adds its widget to Root, or finds the one already in the scene, calls it in
 * an awkward order, such as restarting or interrupting it, and uses Run to let time pass before it
 * looks at the result.
 */
using Vrel.Engine;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

public sealed class WidgetTests : ShellStage
{
    [Fact]
    public void ACountdownEndsOnceUnlessItIsReplacedOrDestroyed()
    {
        var ends = 0;
        Root.Add(Kit.Countdown(out CountdownWithAction timer));
        timer.AddOnCountdownEndAction(() => ends++);
        // A countdown of zero ends within the call, before any time has run.
        timer.StartCountdown(0);
        Assert.Equal(1, ends);

        timer.StartCountdown(1);
        timer.StartCountdown(2.5f);
        Run(2.8f);
        // The countdown falls in whole seconds: 2.5 reads 0.5 after two, and ends at the third,
        // within the next Run. The replaced one-second countdown must not have raised ends to 2.
        Assert.Equal((1, 0.5f), (ends, timer.countdown));
        Run(0.4f);
        Assert.Equal(2, ends);

        timer.StartCountdown(1);
        timer.Node.Destroy();
        Run(2);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void AnInterruptedRevealLosesNoChildAndShowsNoneThatWasHidden()
    {
        Node[] rows = [new(), new(), new Node().Hidden(), new(), new()];
        Root.Add(Nodes.Column(0, rows).Staggered(out var list));
        list.ReloadView();
        Run(0.1f);
        Assert.False(rows[4].Active);

        // Row 4 is inactive only because its turn hasn't come; a reload now must not take it for a
        // row hidden on purpose, as row 2 is.
        list.ReloadView();
        Run(0.1f);
        list.CancelReveal();
        // Hidden after the reveal was cancelled, so this is the caller's choice and the next
        // reload has to respect it.
        rows[3].Active = false;
        list.ReloadView();
        Run(1);
        Assert.Equal([true, true, false, false, true], rows.Select(row => row.Active));
    }

    [Fact]
    public void AGroupKeepsOneButtonOnAndFallsBackToItsDefault()
    {
        List<string> chosen = [];
        Root.Add(Kit.Tabs(out var tabs,
            Kit.Tab("A", out _, "A", () => chosen.Add("A")),
            Kit.Tab("B", out var second, "B", () => chosen.Add("B"))));
        tabs.SetActiveToggle(1);
        Run(0.05f);
        // Pressing the tab that is on and toggling index 2, which doesn't exist, must both leave
        // the choice alone and call nothing.
        second.Press();
        tabs.Toggle(2);
        Assert.Equal(["B"], chosen);

        tabs.SetActiveToggle(1);
        second.canBeUnselected = true;
        // With canBeUnselected set, the press turns B off, and the group falls back to A at index
        // 0 and runs its action.
        second.Press();
        Assert.Equal(["B", "B", "A"], chosen);
        Assert.Equal((0, false), (tabs.GetActiveButtonIndex(), second.isOn));
    }

    /// <summary>
    /// Rank 7 in a row of 5 is 2 over, so the first two stars are extended and the others filled.
    /// </summary>
    [Theory]
    [InlineData(3, "filled filled filled empty empty")]
    [InlineData(7, "extended extended filled filled filled")]
    public void RanksBeyondTheRowExtendItsFirstStars(int rank, string expected)
    {
        Root.Add(Kit.Stars(out var stars));
        // Loaded first so that the second load must replace the stars, not add to them.
        stars.LoadRank(1, 5);
        stars.LoadRank(rank, 5);
        var kinds = stars.starsContainer.Children.Select(star => star.Name["star-".Length..]);
        Assert.Equal(expected, string.Join(' ', kinds));
    }

    [Fact]
    public void TapRipplesAreUsedAgainOnceTheyHaveEnded()
    {
        var taps = Scenes.Find<ClickEffect>()!;
        // The first three taps overlap and need a ripple each; the one-second pause lets them end,
        // so the fourth reuses one.
        foreach (var pause in (float[])[0.05f, 0.05f, 1, 0.05f])
        {
            taps.MakeEffect(default);
            Run(pause);
        }

        Assert.Equal(3, taps.Node.Children.Count);
    }
}
