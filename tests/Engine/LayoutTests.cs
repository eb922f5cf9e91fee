/*
 * Checks how rows, columns, labels and scrolling lists are measured and placed. Each test builds a
 * small tree under the stage's root and calls Step to lay it out before reading sizes, and again
 * after a change, since the results come from the last layout.
 */
using System.Numerics;
using Vrel.Engine;
using static Vrel.Engine.Nodes;

namespace Vrel.Tests.Engine;

public class LayoutTests : StageTest
{
    private static readonly TextStyle Style = new(30);

    [Fact]
    public void ARowSkipsHiddenChildrenAndGivesWhatIsLeftToThoseThatFill()
    {
        Root.Add(Row(10, Point("a").Sized(100), Point("b").Sized(100).Ref(out var second), Spacer().Ref(out var rest))
            .Sized(500, 100).Padded(20, 0).At(Anchor.TopLeft, 60, 40));
        Step();
        // The row's left edge is at -900, and padding 20, two points of 100 and two gaps of 10
        // bring the spacer to -660. It gets 500 - 40 - 200 - 20 = 240.
        Assert.Equal(new Rect(new(-660, 400), new(-420, 500)), rest.GlobalRect);

        second.Active = false;
        Step();
        // The hidden point gives up its gap as well as its width: 500 - 40 - 100 - 10 = 350.
        Assert.Equal(new Vector2(350, 100), rest.Extent);
    }

    [Fact]
    public void TextWrapsInAColumnAndShrinksWhereItCannot()
    {
        const string Long = "Schrotthändler und Batteriesammler gesucht";
        var column = Root.Add(Column(0, Text(out var wrapped, Style, Color.White, Long)).Wide(300));
        Root.Add(Row(0, Point("icon").Sized(100), Text(out var squeezed, Style, Color.White, Long)).Wide(500));
        wrapped.Wrap = true;
        Step();
        // The cast drops the fraction, so a height from 114 to just under 152 counts as three
        // lines. Shrink stays 1 because wrapping alone made the text fit.
        Assert.Equal((3, 1f), ((int)(column.Extent.Y / 38), wrapped.Shrink));
        // The icon takes 100 of the 500, and the text must shrink into the other 400.
        Assert.Equal(400, squeezed.Node.Extent.X, 1);
        Assert.InRange(squeezed.Shrink, 0.5f, 0.7f);
    }

    /// <summary>
    /// The style's size is 30 and the floor 24, so Shrink goes no lower than 0.8. The first text
    /// fits at 27.07 and stays whole, while the others reach 24 and lose letters to an ellipsis. In
    /// the last, a word too wide for its line is cut there and the next word still shows.
    /// </summary>
    [Theory]
    [InlineData("Wanderer of the Flood", false, 40, "Wanderer of the Flood", 27.07f)]
    [InlineData("WWWWWWWWWW MMMMMMMMM WWWW", false, 40, "WWWWWWWWWW MM…", 24)]
    [InlineData(
        "Salvage the old lighthouse before the tide comes back in", true, 80,
        "Salvage the old\nlighthouse before the…", 24)]
    [InlineData("WWWWWWWWWWWWWWWWWWWW Sir", true, 80, "WWWWWWWWWWWW…\nSir", 24)]
    public void TextWithAFloorShrinksToItAndIsCutShortThere(
        string text, bool wrap, float height, string shown, float size)
    {
        Root.Add(Text(out var label, Style, Color.White, text).Sized(300, height));
        (label.Wrap, label.MinSize) = (wrap, 24);
        Step();
        Assert.Equal(shown, label.Shown);
        Assert.Equal(size, label.Shrink * Style.Size, 1);
    }

    [Fact]
    public void WhatFollowsTextCutShortInARowFollowsItsLastLetter()
    {
        Root.Add(Row(10,
                Text(out var name, Style, Color.White, "WWWWWWWWWW MMMMMMMMM WWWW"),
                Point("level").Sized(100))
            .Wide(500));
        name.MinSize = 24;
        // This label has room to spare and the floor's size, so it measures the natural width of
        // the shortened text. It can be filled only after a first Step has worked out Shown, and
        // needs a second to be measured itself.
        Root.Add(Text(out var cut, new TextStyle(24), Color.White, ""));
        Step();
        cut.Text = name.Shown;
        Step();
        Assert.EndsWith("…", cut.Text);
        // The name must take up just its visible letters, not the 390 the row could give it, or
        // the level would stand off to the right.
        Assert.Equal(cut.Node.Extent.X, name.Node.Extent.X, 0.5f);
    }

    /// <summary>
    /// Colour tags vanish even when left unclosed, a br becomes a line break, and a tag such as b
    /// stays as written, like a bare less-than sign.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a</color><color=\"red\">b<#00ff0080>c", false, "abc")]
    [InlineData("1 < 2 <b>and</b><br>3 > 2", false, "1 < 2 <b>and</b>\n3 > 2")]
    [InlineData("<color=\"red\">Eve", true, "<color=\"red\">Eve")]
    public void MarkupIsReadUnlessTheTextIsPlain(string text, bool plain, string shown) =>
        Assert.Equal(shown, new Label { Text = text, Plain = plain }.Letters);

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnLetters()
    {
        Root.Add(Text(out var label, Style, Color.White, "mmmm <link=\"rules\">mmmm</link>"));
        Step();
        // The visible text is two equal words about the centre, so 50 to the left meets the plain
        // one and 50 to the right the link.
        Assert.Equal((null, "rules"), (label.LinkAt(new(-50, 0)), label.LinkAt(new(50, 0))));
    }

    [Fact]
    public void ARecyclingListShowsAnyItemWithAFewNodes()
    {
        var list = new RecyclingList(new Template(() => new Node()));
        Root.Add(Scroll(out var view, Point("items")).Sized(100, 250).With(list));
        list.Show(1000, _ => new(100, 100), (index, node) => node.Name = $"{index}");
        list.ScrollTo(500);
        Step();
        // The view is 250 high about the centre, so its top is at 125, where item 500 must begin.
        Assert.Equal(125, view.Content.Find("500")!.GlobalRect.Max.Y);
        // At 100 each, three or four items can show in 250, so the bound leaves room for one spare
        // node.
        Assert.InRange(view.Content.Children.Count, 3, 5);
    }
}
