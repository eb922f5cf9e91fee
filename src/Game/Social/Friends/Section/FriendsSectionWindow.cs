/*
 * Switches between the tab windows and owns the place where the pool puts its rows. A choice marks
 * the button, then hides the old tab, hides the shared rows, scrolls to the top and shows the new
 * tab, which loads its own data. Opening the screen starts on the friends tab, and disabling it
 * destroys the rows and forgets the current tab.
 */
using Vrel.Domain.Friends;
using Vrel.Domain.Windows;

namespace Vrel.Presentation.Friends;

/// <summary>The friends screen: three tabs over one list of rows.</summary>
public sealed partial class FriendsSectionWindow : BasicWindow
{
    private readonly UpdateFriendsCountSignal updateFriendsCountSignal = new();
    private readonly Template<FriendInfoTokenView> rowTemplate = new(FriendInfoTokenView.Build);

    [Inject] private readonly ISignalBus signalBus = null!;

    private Node friendsTokenContainer = null!;
    private ScrollView list = null!;
    private ToggleButton friendsButton = null!;
    private ToggleButton searchButton = null!;
    private ToggleButton requestsButton = null!;
    private FriendsWindow friendsWindow = null!;
    private SearchWindow searchWindow = null!;
    private RequestsWindow requestsWindow = null!;

    private PoolSystem friendsPoolSystem = null!;
    /// <summary>
    /// None means that no tab is open, so the next choice has nothing to hide.
    /// </summary>
    private View currentView = View.None;

    private enum View
    {
        Friends,
        Search,
        Requests,
        None,
    }

    public override void Show()
    {
        base.Show();
        SetFriendsView();
    }

    protected override void OnDisable()
    {
        // Destroys the rows before the tab is hidden, so the friends tab's Hide finds an empty
        // pool.
        friendsPoolSystem.Dispose();
        HideView(currentView);
        // Without this, reopening after the friends tab would look like choosing the same tab
        // again, and ChangeActiveView would return without loading anything.
        currentView = View.None;
    }

    [Inject]
    private void Constructor(PoolSystem pool)
    {
        friendsPoolSystem = pool;
        // The container must already be set by the layout, because the pool keeps this reference
        // for its new rows.
        pool.Build(rowTemplate, friendsTokenContainer);
    }

    private void SetFriendsView()
    {
        Choose(friendsButton);
        ChangeActiveView(View.Friends);

        // Not only on opening: a request that the player sent may have been accepted meanwhile.
        signalBus.Publish(updateFriendsCountSignal);
    }

    private void SetSearchView()
    {
        Choose(searchButton);
        ChangeActiveView(View.Search);
    }

    private void SetRequestsView()
    {
        Choose(requestsButton);
        ChangeActiveView(View.Requests);
    }

    private void Choose(ToggleButton chosen)
    {
        foreach (var tab in new[] { friendsButton, searchButton, requestsButton })
        {
            tab.SetUI(tab == chosen);
            // The chosen tab cannot be pressed again until another one is chosen.
            tab.myButton.Interactable = tab != chosen;
        }
    }

    private void ChangeActiveView(View view)
    {
        // Showing the screen again while the friends tab is open does not reload it. Only the
        // count signal is sent once more.
        if (view == currentView)
        {
            return;
        }

        if (currentView != View.None)
        {
            // The old tab goes first, because hiding the friends tab also hides the shared rows,
            // which the new tab is about to fill.
            HideView(currentView);
        }

        ShowView(view);
        currentView = view;
    }

    private void ShowView(View view)
    {
        // Should the new tab's read fail, the old tab's rows must not stand under it.
        friendsPoolSystem.Hide();
        // The list is shared too, so it would otherwise keep the previous tab's scroll position.
        list.Offset = 0;
        WindowOf(view).Show();
    }

    private void HideView(View view) => WindowOf(view).Hide();

    /// <summary>
    /// The last arm serves Friends and also None, which OnDisable passes when no tab was open.
    /// </summary>
    private BasicWindow WindowOf(View view) => view switch
    {
        View.Requests => requestsWindow,
        View.Search => searchWindow,
        _ => friendsWindow,
    };
}
