/*
 * Plays the mailbox, the daily calendar and the free rewards in a launched app. Open builds a home
 * screen with these windows and presses the button of the one wanted. Answer stages a reply under
 * a function's name, so it has to come before the press that makes the call. Shows and Offers then
 * read the scene for the labels and the usable buttons.
 */
using System.Text.RegularExpressions;
using Helmbright.Ads;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Engine;
using Vrel.Presentation.Rewards;
using Vrel.Social;
using Vrel.Tests.Game.App;
using Vrel.Ui;

namespace Vrel.Tests.Game.Social;

/// <summary>What the mailbox and the daily and free rewards make of refusals and odd replies.</summary>
public sealed class GiftScreenTests : AppStage
{
    private const string Refusal = "FunctionResult: {Error: 'No.'}";

    public GiftScreenTests() => LaunchToHome();

    private static int Gems => PlayFabData.currencies.Gems;

    [Fact]
    public void Claiming_all_credits_nothing_until_it_is_accepted()
    {
        var before = Gems;
        Open("Mail");
        // The staged refusal serves one call. The second press meets the ordinary reply, and the
        // total grows by 100 over both presses, so the refused one added nothing.
        Answer("claimAllMailRewards", Refusal);
        Press("ClaimAll");
        Assert.Equal(before, Gems);

        Press("ClaimAll");
        Run(0.1f);
        Assert.Equal(before + 100, Gems);
        Assert.True(Shows("MAILBOX REWARDS"));
    }

    [Fact]
    public void The_arrows_skip_no_mail_and_each_shows_only_its_own_reward()
    {
        // Only the second mail has a reward to claim. The presses below show 77, then neither 77
        // nor a claim, then 77 again, so a mail without a reward must not keep the amount of the
        // one before it.
        Answer("getPlayerMailbox", """
            FunctionResult: [
                {id: 'a', title: 'A'},
                {id: 'b', title: 'B', type: 1, subType: 2, parameters: ['league_gold'], reward: {gems: 77}},
                {id: 'c', title: 'C', type: 1, claimed: 1}]
            """);
        Answer("markMailAsRead", "FunctionResult: {id: 'a', read: 1}");
        Open("Mail");
        Scenes.Find<UI_MailItem_View>()!.OpenMailDetail();
        Run(0.1f);

        Press("NextMail");
        Assert.True(Shows("77") && Offers("Claim"));
        Press("NextMail");
        Assert.False(Shows("77") || Offers("Claim"));
        Press("NextMail");
        Assert.True(Shows("77"));
    }

    [Fact]
    public void The_daily_rewards_wait_for_the_tutorial_and_never_trap_the_player()
    {
        Open("DailyGift");
        var view = Scenes.Find<UI_DailyRewards_View>()!;
        Assert.True(Offers("Close") && !Offers("Claim"));

        // With a reward waiting, the view hides its way out until a claim is tried; a refused
        // claim has to bring Close back.
        view.OpenView();
        Assert.False(Offers("Close"));
        Answer("ClaimPlayerDailyReward", Refusal);
        Press("Claim");
        Run(0.1f);
        Assert.True(Offers("Close"));

        // Claims whatever is left, so that the view opens next with nothing to claim and must
        // offer Close at once.
        while (Offers("Claim"))
        {
            Press("Claim");
            Run(0.1f);
        }

        view.OpenView();
        Assert.True(Offers("Close"));
    }

    [Fact]
    public void The_calendar_counts_down_to_the_new_day_while_it_is_closed()
    {
        Open("DailyGift");
        var before = DailyCountdown();
        Press("Close");
        Run(150);
        Press("DailyGift");

        // The label has no seconds, so the 150 seconds spent closed show as two minutes.
        Assert.Equal(before - TimeSpan.FromMinutes(2), DailyCountdown());
    }

    [Fact]
    public void A_video_whose_report_fails_leaves_its_reward_ready()
    {
        Open("FreeRewards");
        Answer("addFreeRewardsProgress", "Error: {Error: 'NO'}");
        var completed = false;
        // Subscribed before the press so the end of the video cannot be missed; the 0.2 seconds
        // after it let the failed report come back.
        Resolve<IAdsService>().OnCompleted += (_, _) => completed = true;
        Press("Watch");
        RunUntil(() => completed);
        Run(0.2f);

        // Proves the report was made, so the unchanged count of 5 below is the result of its
        // failure.
        Assert.Contains("addFreeRewardsProgress", Calls);
        Assert.True(Offers("Watch") && !Shows("Claimed"));
        Assert.Equal(5, Scenes.Find<InGameNotification_FreeAdRewards>()!.count);
    }

    private static TimeSpan DailyCountdown()
    {
        var texts = Scenes.Find<UI_DailyRewards_View>()!.Node.FindAll<Label>().Select(label => label.Text);
        // Single throws unless exactly one label has this form; "5h 7m" becomes 05:07:00.
        var time = texts.Select(text => Regex.Match(text, @"^(\d+)h (\d+)m$")).Single(match => match.Success);
        return new(int.Parse(time.Groups[1].Value), int.Parse(time.Groups[2].Value), 0);
    }

    private static bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text == text);

    /// <summary>
    /// False for a button that is missing as well as for one that is disabled.
    /// </summary>
    private static bool Offers(string name) =>
        Scenes.FindAll<Button>().Exists(button => button.Node.Name == name && button.Interactable);

    /// <summary>
    /// The members are spliced in as they are, so a test chooses between a FunctionResult that
    /// holds a refusal and an Error beside the function's name. The outer code is 200 either way.
    /// </summary>
    private void Answer(string function, string members) =>
        StagedReplies[function] = $"{{code: 200, data: {{FunctionName: '{function}', {members}}}}}";

    private void Open(string entry)
    {
        Stage.Step(0);
        Show(Nodes.Group("Home",
            HomeScreen.Build(out var home),
            ChestRewards_View.Build().Ref(out ChestRewards_View rewardPopup),
            UI_Mailbox_View.Build(home, rewardPopup),
            DailyRewardsController.Build(home)
                .Set<DailyRewardsController>(daily => daily.mainTutorialController = new() { tutorialId = "main" }),
            FreeRewardsWindow.Build(home)));
        Run(0.3f);
        // Fails early if a window opened by itself, since the tests rely on the press to open it.
        Assert.False(Modal.AnyOpen);
        Press(entry);
    }
}
