/*
 * Drives friend requests, the request cache, grouped gifts and the battery notice, with the tests
 * supplying the backend's replies. The constructor subscribes to the bus before an action starts,
 * so signals land in one list in the order they arrive. A test starts an action, answers its calls
 * through Answer or AnswerCounts, which also run some frames, and then compares the list and the
 * calls still pending.
 */
using Helmbright.Backend;
using Helmbright.Signals;
using Vrel.Domain.Friends;
using Vrel.Domain.Signals;
using Vrel.Engine;
using Vrel.Presentation.Friends;
using Vrel.Tests.Game.Backend;

namespace Vrel.Tests.Game.Social;

public sealed class FriendServicesTests : BackendStage
{
    private const string Refusal = "{errorCode: 'NO'}";

    private static readonly FriendProfileData Ada = new("A", "", null, "Ada", 7);

    private readonly List<string> heard = [];

    public FriendServicesTests()
    {
        var bus = Resolve<ISignalBus>();
        // Records the id and not a fixed word, so a test can tell which player the signal named.
        bus.Subscribe<IndividualFriendRequestManagedSignal>(signal => heard.Add(signal.FriendProfileData.PlayFabId));
        bus.Subscribe<RequestAcceptedNotification>(_ => heard.Add("accepted"));
        bus.Subscribe<RequestSentNotification>(_ => heard.Add("sent"));
        bus.Subscribe<RequestFailedNotification>(_ => heard.Add("failed"));
        bus.Subscribe<RewardSentNotification>(_ => heard.Add("gifted"));
    }

    /// <summary>
    /// An accepted request raises two signals, the managed one first, so it reads "A accepted".
    /// Sending succeeds only on a null result: even a result code of OK counts as failed. A refused
    /// gift raises no signal.
    /// </summary>
    [Theory]
    [InlineData("accept", "{}", "A accepted")]
    [InlineData("accept", Refusal, "failed")]
    [InlineData("accept", null, "failed")]
    [InlineData("reject", "{}", "A")]
    [InlineData("reject", Refusal, "failed")]
    [InlineData("send", "null", "sent")]
    [InlineData("send", "{resultCode: 'OK'}", "failed")]
    [InlineData("send", null, "failed")]
    [InlineData("gift", "{}", "gifted")]
    [InlineData("gift", Refusal, "")]
    public void An_action_announces_success_only_on_success_and_only_of_the_player_it_began_with(
        string action, string? reply, string expected)
    {
        var facade = Resolve<FriendFacade>();
        facade.FriendProfileData = Ada;
        _ = action switch
        {
            "accept" => facade.AcceptRequestAsync(),
            "reject" => facade.RejectRequestAsync(),
            "send" => facade.SendRequestAsync(),
            _ => facade.SendRewardAsync(),
        };
        // The profile changes after the action has begun and before a reply comes, so reading it
        // late would send or announce B.
        facade.FriendProfileData = Ada with { PlayFabId = "B" };
        // Accepting and sending look up counts before their own call; 29 friends is one below the
        // cap.
        if (action is "accept" or "send")
        {
            AnswerCounts(friends: 29);
        }

        Assert.Equal("A", (string?)Backend.NextRequest["FunctionParameter"]!["friendId"]);
        Answer(reply);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void At_the_cap_an_accept_makes_no_call()
    {
        var accepting = Resolve<FriendFacade>().AcceptRequestAsync();
        AnswerCounts(friends: 30);

        Assert.False(Finished(accepting));
        Assert.Equal(["failed"], heard);
        Assert.Empty(Backend.Pending);
    }

    [Fact]
    public void The_request_cache_serves_overlapping_readers_and_fetches_one_more_when_it_runs_dry()
    {
        var provider = Resolve<RequestsProvider>();
        List<int> announced = [];
        // Keeps the size of each announced list: 0, then 2 from the second reply, then 1 once A is
        // removed, although the level given for A differs.
        provider.OnFriendRequestsModified += requests => announced.Add(requests.Count());
        Task[] readers = [provider.GetRequestsAsync(5, null), provider.RemoveGroupAsync()];
        Answer("[]");
        Answer("[{PlayFabId: 'A', DisplayName: \"O'Ada\", Level: 7}, {PlayFabId: 'B'}]");
        Assert.All(readers, reader => Assert.True(reader.IsCompletedSuccessfully));

        // As from a search, which knows no level.
        provider.RemoveIndividual(new(Ada with { Level = 0 }));
        Assert.Equal([0, 2, 1], announced);
        Assert.Empty(Backend.Pending);

        // Removing B empties the cache, which asks for a single request.
        provider.RemoveIndividual(new(Ada with { PlayFabId = "B" }));
        Assert.Equal(1, (int)Backend.NextRequest["FunctionParameter"]!["requestsCount"]!);
    }

    [Fact]
    public void Gifts_to_many_go_in_spaced_groups_and_only_delivered_ones_count()
    {
        var sending = Resolve<RewardSender>().SendMultiAsync([.. Enumerable.Range(0, 12).Select(i => $"{i}")]);
        // Twelve ids go as 5, 5 and 2. The refused five do not count, which leaves 7.
        foreach (var (size, reply) in new[] { (5, "{}"), (5, Refusal), (2, "{}") })
        {
            Assert.Equal(size, Backend.NextRequest["FunctionParameter"]!["friendsId"]!.Count());
            Answer(reply);
            // The next group is still held back after 1.5 seconds and is out once 0.6 more have
            // passed.
            Run(1.5f);
            Assert.Empty(Backend.Pending);
            Run(0.6f);
        }

        Assert.Equal(7, Finished(sending));
    }

    [Fact]
    public void The_notice_tells_of_each_battery_once_and_starts_over_with_a_new_day()
    {
        var popup = RewardsWindow.Build().Ref(out RewardsWindow notice);
        var amount = popup.FindAll<Label>(includeInactive: true).Single(label => label.Node.Name == "Amount");
        float[] counts = [6, 9, 9, 0, 9, 2];
        // The query is lazy, so Join passes one count at a time and reads the label straight after
        // it. After 6, a 9 tells 3; the 0 does not reset the tally, so the next 9 tells nothing; 2
        // is below 9 and starts over.
        var told = counts.Select(count => notice.HasChanges(count) ? amount.Text : "-");

        Assert.Equal("6 3 - - - 2", string.Join(' ', told));
    }

    private void AnswerCounts(int friends)
    {
        // The second call goes out only after the first is answered, hence the frames between
        // them.
        Backend.Succeed();
        Run(0.05f);
        Backend.Succeed(new { Friends = Enumerable.Repeat(new { }, friends) });
        Run(0.05f);
    }

    /// <summary>Null fails the call.</summary>
    private void Answer(string? result)
    {
        if (result is null)
        {
            Backend.Throw("Broken");
        }
        else
        {
            Backend.Return(result);
        }

        Run(0.05f);
    }
}
