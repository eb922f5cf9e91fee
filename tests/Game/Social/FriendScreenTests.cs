/*
 * Drives the friends screen and the friend detail window with server calls that stay pending until
 * the test answers them, so it can look at the screen between a press and its reply. A test sets
 * replies in results and reads, presses buttons with Tap, and lets AnswerAll work through the
 * queue. Rows and Gifts then sum up the visible rows as short strings. The constructor shows the
 * screen and answers its opening calls, so each test starts with an empty queue.
 */
using Helmbright.Backend;
using Helmbright.Signals;
using Vrel.App;
using Vrel.Backend;
using Vrel.Domain.DataModels;
using Vrel.Domain.Friends;
using Vrel.Domain.Signals;
using Vrel.Engine;
using Vrel.Presentation.Friends;
using Vrel.Tests.Game.Backend;

namespace Vrel.Tests.Game.Social;

/// <summary>What the screens make of replies that are late, refused or broken.</summary>
public sealed class FriendScreenTests : BackendStage
{
    private const string Refusal = "{errorCode: 'NO'}";
    private const string Ada = "{PlayFabId: 'A', DisplayName: 'Ada', AvatarUrl: 'char_unknown'}";
    private const string Bo = "{PlayFabId: 'B', DisplayName: 'Bo'}";

    /// <summary>
    /// Results of server functions by name. A test overrides an entry before the call is answered,
    /// and functions without one get an empty object.
    /// </summary>
    private readonly Dictionary<string, string> results = new()
    {
        ["getFriendshipRequests"] = $"[{Ada}, {Bo}]",
        ["getSuggestedFriends"] = "[{PlayFabId: 'S'}]",
    };

    // Direct reads, by their routes. The others are answered as if they held nothing.
    private readonly Dictionary<string, object> reads = [];

    private readonly FriendDetailWindow detail;
    private readonly PoolSystem pool;

    public FriendScreenTests()
    {
        pool = Resolve<PoolSystem>();
        // Added before the windows are built and shown, since the rows look up their avatars
        // through its Instance.
        Scenes.Active.Root.Add(new Assets_ReferencesManager());
        Scenes.Active.Root.Add(FriendDetailWindow.Build().Ref(out detail));
        var screen = FriendsSectionWindow.Build(RewardsWindow.Build().Require<RewardsWindow>(), detail);
        Scenes.Active.Root.Add(screen).Require<FriendsSectionWindow>().Show();
        AnswerAll();
    }

    /// <summary>
    /// Rows are pooled, so the list also holds idle ones; only the running ones are on screen.
    /// Ada's and Bo's requests read as "AB".
    /// </summary>
    private string Rows =>
        string.Concat(pool.FriendInfoTokenViews.Where(row => row.IsRunning).Select(row => row.PlayFabId));

    [Theory]
    [InlineData("null")]
    [InlineData(Refusal)]
    public void Broken_suggestions_leave_neither_the_spinner_nor_the_last_tab_s_rows(string reply)
    {
        results["getSuggestedFriends"] = reply;
        // The second tab is opened before anything is answered, which is when the spinner must be
        // up.
        Tap("RequestsTab");
        Tap("SearchTab");
        Assert.True(UI_LoadingPopup.Instance.IsShown);
        AnswerAll();

        Assert.False(UI_LoadingPopup.Instance.IsShown);
        Assert.Equal("", Rows);
    }

    [Fact]
    public void A_hidden_tab_leaves_the_rows_alone()
    {
        // The suggestions are still pending when the requests tab takes over, so their late reply
        // must not replace its rows.
        Tap("SearchTab");
        Tap("RequestsTab");
        AnswerAll();
        Assert.Equal("AB", Rows);

        Tap("SearchTab");
        // Deliberately not awaited: its calls end only when AnswerAll replies to them. It changes
        // the requests while the search tab is showing.
        _ = Resolve<RequestsProvider>().RemoveGroupAsync();
        AnswerAll();
        Assert.Equal("S", Rows);
    }

    [Fact]
    public void A_request_whose_rejection_is_refused_comes_back()
    {
        results["rejectFriendship"] = Refusal;
        Tap("RequestsTab");
        Tap("Reject");
        // The row goes at the press, before any reply. The refusal then has to bring it back in
        // its old place.
        Assert.Equal("B", Rows);
        AnswerAll();

        Assert.Equal("AB", Rows);
    }

    [Fact]
    public void Accept_all_answers_every_request_though_the_cache_changes_meanwhile()
    {
        Tap("RequestsTab");
        Tap("AcceptAll");
        // Takes one request out of the cache while the batch is under way. Both must still be
        // accepted, so the batch cannot depend on the live list.
        Resolve<RequestsProvider>().RemoveIndividual(new(new FriendProfileData { PlayFabId = "A" }));

        Assert.Equal(2, AnswerAll().Count(call => call == "acceptFriendship"));
    }

    [Fact]
    public void An_accepted_request_hides_only_its_own_row_though_the_list_has_moved_up()
    {
        Tap("RequestsTab");

        // Neither an unknown avatar nor none leaves a row without a face, or with the last player's.
        var guide = Assets_ReferencesManager.Instance.GetAvatarSprites("char_vazoveruz").Icon;
        Assert.All(pool.FriendInfoTokenViews, row =>
            Assert.Contains(row.Node.FindAll<Image>(), image => image.Sprite == guide));

        Tap("Accept");
        AnswerAll();

        Assert.Equal("B", Rows);
    }

    [Fact]
    public void The_gift_buttons_follow_the_day_s_gifts_after_a_removal_and_a_gift_to_all()
    {
        reads["GetFriendsList"] = Friends("A", "B");
        // The value is itself a JSON list written as text, as stored user data is. A is in it, so
        // his button is off.
        reads["GetUserReadOnlyData"] = new { Data = new { rewarded_friends = new { Value = "['A']" } } };
        Tap("SearchTab");
        Tap("FriendsTab");
        AnswerAll();
        Assert.Equal("A:off B:on", Gifts);

        reads["GetFriendsList"] = Friends("B", "C");
        Resolve<ISignalBus>().Publish(new FriendDeletedNotification());
        AnswerAll();
        // A's place in the list is now B's, and the row there must not keep the button state it
        // had for A.
        Assert.Equal("B:on C:on", Gifts);

        reads["GetUserReadOnlyData"] = new { Data = new { rewarded_friends = new { Value = "['C']" } } };
        Resolve<ISignalBus>().Publish(new FriendDeletedNotification());
        AnswerAll();
        Tap("GiftAll");
        // Reads the request before it is answered: C already has his gift, so only B may be sent
        // one.
        Assert.Equal(["B"], Backend.NextRequest["FunctionParameter"]!["friendsId"]!.Select(id => (string)id!));
    }

    [Fact]
    public void The_detail_window_ignores_the_last_player_s_replies_and_stays_open_after_a_refusal()
    {
        results["GetRivalDefenseParty"] = "[]";
        results["sendFriendshipRequest"] = Refusal;
        detail.SetData(new() { PlayFabId = "A" }, FriendActionType.ActionType.RequestFriend);
        detail.SetData(new() { PlayFabId = "B" }, FriendActionType.ActionType.RequestFriend);
        detail.Show();
        // These two replies answer the calls made for A, which are first in the queue although the
        // window has moved on to B.
        Backend.Return("[]");
        Backend.Succeed(new { Leaderboard = new[] { new { PlayFabId = "A", StatValue = 77 } } });
        Run(0.05f);
        Assert.False(Shows("77") || Shows("No defence party"));

        Tap("AddFriend");
        AnswerAll();
        // The notice now comes from B's own reply, and the refused request has not closed the
        // window.
        Assert.True(detail.IsRunning && Shows("No defence party"));
    }

    /// <summary>
    /// An errorCode that is an object or a list is no readable code, and the last case throws on
    /// the way instead. All three must release the buttons.
    /// </summary>
    [Theory]
    [InlineData("{errorCode: {}}", false)]
    [InlineData("{errorCode: []}", false)]
    [InlineData("{}", true)]
    public void After_a_failed_call_the_friend_buttons_answer_again(string reply, bool thrown)
    {
        results["GetRivalDefenseParty"] = "[]";
        results["sendFriendshipRequest"] = reply;
        results["acceptFriendship"] = reply;
        results["sendBattery"] = reply;
        reads["GetFriendsList"] = Friends("A");
        reads["GetUserReadOnlyData"] = new { Data = new { rewarded_friends = new { Value = "[]" } } };
        var failures = 0;
        Resolve<ISignalBus>().Subscribe<RequestFailedNotification>(_ => failures++);
        detail.SetData(new() { PlayFabId = "A" }, FriendActionType.ActionType.RequestFriend);
        detail.Show();
        AnswerAll();

        Fail(thrown, () => Tap("AddFriend"));
        // Pressed again after the failure: exactly one new call shows that the button was released
        // and that nothing was left in the queue.
        Tap("AddFriend");
        Assert.Equal(["sendFriendshipRequest"], AnswerAll());
        Assert.Equal(2, failures);
        detail.Hide();

        Tap("RequestsTab");
        Fail(thrown, () => Tap("Accept"));
        Assert.Equal("AB", Rows);
        Assert.True(ButtonNamed("Accept").Interactable);

        Fail(thrown, () => Tap("AcceptAll"));
        // With thrown set only the first of the two acceptances faults. The other is answered by
        // an empty object, which does not count as accepted either, so both rows stay.
        Assert.Equal("AB", Rows);
        Assert.True(ButtonNamed("AcceptAll").Interactable);

        Tap("FriendsTab");
        AnswerAll();
        Fail(thrown, () => Tap("Gift"));
        Assert.Equal("A:on", Gifts);
    }

    private string Gifts => string.Join(' ', pool.FriendInfoTokenViews.Where(row => row.IsRunning)
        .Select(row => $"{row.PlayFabId}:{(row.RewardButtonInteractable ? "on" : "off")}"));

    private static object Friends(params string[] ids) =>
        new { Friends = ids.Select(id => new { FriendPlayFabId = id, Profile = new { PlayerId = id } }) };

    /// <summary>
    /// First throws if no such button is found. Where several rows have one, the first counts, so
    /// "Reject" and "Accept" mean Ada's.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        Scenes.FindAll<Button>().First(button => button.Node.Name == name);

    private void Tap(string name)
    {
        ButtonNamed(name).Clicked.Invoke();
        Run(0.05f);
    }

    /// <summary>
    /// Presses and answers. When <paramref name="thrown"/>, the first call to end fails with an exception, as a fault
    /// anywhere on its way would.
    /// </summary>
    private void Fail(bool thrown, Action press)
    {
        var bus = Resolve<ISignalBus>();
        var armed = thrown;
        var breaker = bus.Subscribe<CompletedServerCodeExecutionSignal>(_ =>
        {
            if (armed)
            {
                // Disarmed before it throws, so that later calls of the same press get their
                // ordinary replies.
                armed = false;
                throw new InvalidOperationException("A fault on the way.");
            }
        });
        press();
        AnswerAll();
        // Without this the breaker would still be listening during the presses that follow.
        bus.Unsubscribe<CompletedServerCodeExecutionSignal>(breaker);
    }

    /// <summary>Answers calls until none is left, and lists them.</summary>
    private List<string> AnswerAll()
    {
        List<string> answered = [];
        // Reads the queue afresh each time, because a reply may lead to further calls, and these
        // must be answered too. Code that retried without end would keep this loop going.
        while (Backend.Pending is [var call, ..])
        {
            answered.Add(call);
            if (reads.TryGetValue(call, out var read))
            {
                Backend.Succeed(read);
            }
            else
            {
                Backend.Return(results.GetValueOrDefault(call, "{}"));
            }

            // Lets the waiting code take in this reply before the next is given, so the replies
            // arrive one by one in the order of the calls.
            Run(0.05f);
        }

        return answered;
    }
}
