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

    private static void Click(Vector2 point, Vector2? releaseAt = null)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Move(releaseAt ?? point);
        Pointer.Release();
        Step();
    }

    private Node Button(string name) => Point(name).Sized(100).With(new Button()).OnClick(() => Events.Add(name));
}
