/*
 * Tests which screen, popup or window is in front, and what the back key closes. Screens open when
 * their node turns active; ActiveViewManager keeps the current one as activeView and those it
 * covers in ViewsHistory, and the top bar follows with its label and wallet. Popups and windows
 * are checked through their active flags, or through a fresh display list that tells what is drawn
 * and what a press would hit. Every test starts with the arena and shop screens built by the
 * constructor, neither of them open.
 */
using Vrel.Engine;
using Vrel.Ui;

namespace Vrel.Tests.Game.Ui;

public sealed class ViewStackTests : ShellStage
{
    private const string HomeWallet = "Gold Experience Gems";

    private readonly UI_SimpleView arena;
    private readonly UI_SimpleView shop;

    public ViewStackTests()
    {
        arena = Screen<UI_SimpleView>("Arena", EconomyBarLayout.Arena);
        shop = Screen<UI_SimpleView>("Shop", EconomyBarLayout.Shop);
    }

    [Fact]
    public void AScreenOpensInFrontOfTheOneItCoversAndGivesTheBarBack()
    {
        shop.Node.Active = true;
        arena.Node.Active = true;
        // The arena was added to Root before the shop, so opening it has to move it forward among
        // its siblings.
        Assert.True(arena.Node.SiblingIndex > shop.Node.SiblingIndex);
        Assert.Equal(("Arena", "ArenaEnergy ArenaCoins Gems"), (Bar.menuLabel.Text, Wallet));

        Escape();
        Assert.Equal(("Shop", "Tickets ArenaCoins TournamentCoins Gems"), (Bar.menuLabel.Text, Wallet));

        Escape();
        Assert.Equal((HomeWallet, true, 0), (Wallet, Bar.playerInfoPanel.Active, BareBacks));

        // With no screen left to close, the key reaches the callback given to UiShell.Build, which
        // counts it in BareBacks.
        Escape();
        Assert.Equal(1, BareBacks);
    }

    [Fact]
    public void ReopeningAScreenNeverCostsAnExtraCloseOrLosesAnother()
    {
        arena.Node.Active = true;
        shop.Node.Active = true;
        // The shop is already in front, so this must not enter it a second time; the arena's Open
        // then brings the arena forward and leaves just the shop in the history, which doesn't
        // hold the active view.
        shop.Open();
        arena.Open();
        Assert.Equal([shop], ActiveViewManager.Instance!.ViewsHistory);

        Escape();
        Assert.Same(shop, ActiveViewManager.activeView);
        Escape();
        Assert.Null(ActiveViewManager.activeView);
    }

    [Fact]
    public void HomeClosesEveryScreen()
    {
        arena.Node.Active = true;
        shop.Node.Active = true;
        ActiveViewManager.HideAll();
        Assert.Equal((false, false, HomeWallet), (arena.Node.Active, shop.Node.Active, Wallet));
    }

    [Fact]
    public void AScreenHiddenWhileCoveredDoesNotTrapTheBackKey()
    {
        arena.Node.Active = true;
        shop.Node.Active = true;
        // The arena is in the history, not in front, when it is hidden. The first Escape closes
        // the shop, and a stale arena entry must not be left as the active view after the second.
        arena.Node.Active = false;
        Escape();
        Escape();
        Assert.Null(ActiveViewManager.activeView);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopmostThingAndOnlyWhenAllowed()
    {
        // Declared before it is built because its own close action refers to it; the action runs
        // only later, when the variable is set.
        Node popup = null!;
        popup = Root.Add(Kit.Popup("Popup", () => popup.Active = false));
        arena.Node.Active = popup.Active = true;

        // While the key is off, Escape must do nothing, and the press must not be kept and acted
        // on once the key is on again.
        ActiveViewManager.EnableKeyBack(false);
        Escape();
        ActiveViewManager.EnableKeyBack(true);
        Assert.True(popup.Active);

        Escape();
        Assert.Equal((false, true), (popup.Active, arena.Node.Active));

        // This kind of view stays in front when Escape is pressed.
        var stubborn = Screen<UI_SimpleView_BackDisabled>("Result", EconomyBarLayout.Battle);
        stubborn.Node.Active = true;
        Escape();
        Assert.Same(stubborn, ActiveViewManager.activeView);
    }

    [Fact]
    public void PopupsThatOpenByThemselvesTakeTurns()
    {
        Node[] popups = [.. "abc".Select(name => Root.Add(new Node($"{name}").With(new Blocker()).Hidden()))];
        // The third popup asks twice, making the requests a, b, c, c; the repeat must not earn it
        // a second turn.
        foreach (var popup in (Node[])[.. popups, popups[2]])
        {
            PopupTurns.Take(popup.Require<Blocker>(), popup, () => popup.Active = true);
        }

        Assert.Equal([true, false, false], popups.Select(popup => popup.Active));

        // A popup destroyed while it waits must be passed over, so closing the first hands the
        // turn straight to the third.
        popups[1].Destroy();
        popups[0].Active = false;
        Run(0.2f);
        Assert.Equal([false, false, true], popups.Select(popup => popup.Active));

        popups[2].Active = false;
        Run(0.2f);
        Assert.False(PopupTurns.IsBusy);
    }

    /// <summary>
    /// A known name stays in screenToOpen and opens its screen; an unknown one is set back to
    /// "home" and opens nothing.
    /// </summary>
    [Theory]
    [InlineData("storyMap_levelsPath", "storyMap_levelsPath", true)]
    [InlineData("tower", "home", false)]
    public void TheHomeSceneReopensOnlyScreensThatItKnows(string asked, string kept, bool opens)
    {
        var routes = new LoadThisScreen { storyMap_levelsPathScreen = arena.Node };
        LoadThisScreen.screenToOpen = asked;
        Root.Add(routes);
        Run(0.05f);
        Assert.Equal((kept, opens), (LoadThisScreen.screenToOpen, arena.Node.Active));
        // The field is static and would carry the asked screen into later tests.
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
    }

    /// <summary>
    /// Builds a screen whose close action is the view's own Back, ties the given wallet layout to
    /// it, adds it to Root and returns its view component.
    /// </summary>
    private static T Screen<T>(string name, EconomyBarLayout items)
        where T : UI_View, new() =>
        Root.Add(Kit.Screen<T>(name, "scenes/backdrop", name, view => view.Back(), _ => []).WithTopBar(items))
            .Require<T>();

    [Fact]
    public void APopupInFrontOfAnotherHidesItUntilItCloses()
    {
        // The back one is the wider, so its close button would stand beside the front one's.
        var back = Root.Add(Kit.Window<Pane>("Back", "Back", 1400, view => view.Node.Active = false, _ => []));
        var front = Root.Add(Kit.Window<Pane>("Front", "Front", 700, view => view.Node.Active = false, _ => []));
        back.Active = true;
        Run(0.5f);
        front.Active = true;
        Run(0.5f);
        var (backClose, frontClose) = (back.Find("Close")!, front.Find("Close")!);
        Assert.Equal((false, true), (IsDrawn(backClose), IsDrawn(frontClose)));
        // Being invisible is not enough: a press at the covered button's place must not land on it
        // either.
        Assert.False(PressReaches(backClose));

        Escape();
        Assert.Equal((false, true, true), (front.Active, IsDrawn(backClose), PressReaches(backClose)));
    }

    [Fact]
    public void AnErrorInFrontOfAWindowHidesTheWindowsOwnButtons()
    {
        // The error is a dialog like any other, on a layer of its own so that nothing opens over it.
        var window = Root.Add(Kit.Window<Pane>("Back", "Back", 1400, view => view.Node.Active = false, _ => []));
        // Built without a close action, unlike the window, and moved from the default layer to the
        // errors layer.
        var error = Root.Add(Kit.Window<Pane>("Error", "Error", 700, null, _ => [])
            .Set<Modal>(modal => modal.Layer = Layers.Errors));
        window.Active = true;
        Run(0.5f);
        error.Active = true;
        Run(0.5f);
        Assert.False(IsDrawn(window.Find("Close")!));
    }

    [Theory]
    [InlineData(Layers.Errors, true, true, false)]
    [InlineData(Layers.Loading, false, false, true)]
    public void WhatShowsGoesByWhatIsInFrontNotByWhatOpenedLast(int layer, bool covers, bool openedFirst, bool shows)
    {
        // An error may come up before a window that was on its way opens behind it; a veil over every call has
        // nothing to show, and so leaves the window in sight.
        var window = Root.Add(Kit.Window<Pane>("Back", "Back", 1400, view => view.Node.Active = false, _ => []));
        var front = Root.Add(new Node("Front").Blocking().With(new Modal { Layer = layer, Covers = covers }).Hidden());
        (openedFirst ? front : window).Active = true;
        Run(0.5f);
        (openedFirst ? window : front).Active = true;
        Run(0.5f);
        Assert.Equal(shows, IsDrawn(window.Find("Close")!));

        // Whichever opened first, hiding the front node must leave the window's button drawn.
        front.Active = false;
        Run(0.1f);
        Assert.True(IsDrawn(window.Find("Close")!));
    }

    /// <summary>
    /// Rebuilds the display list on each call, so it sees the state after the latest Run. A node
    /// counts as drawn if it or anything inside it has an item with alpha above 0.05, so one faded
    /// almost to nothing counts as hidden.
    /// </summary>
    private static bool IsDrawn(Node node) => new DisplayList().Refresh().Items.ToArray()
        .Any(item => item.Component.Node.IsWithin(node) && item.Alpha > 0.05f);

    /// <summary>
    /// Hit-tests the centre of the node's rectangle and accepts the node or anything within it; a
    /// press that hits nothing gives null, which compares as false.
    /// </summary>
    private static bool PressReaches(Node node) =>
        new DisplayList().Refresh().HitTest(node.GlobalRect.Center)?.IsWithin(node) == true;

    /// <summary>
    /// An empty component, there only to give Kit.Window a view type.
    /// </summary>
    private sealed class Pane : Component;
}
