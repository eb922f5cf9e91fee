/*
 * Drives the scrap dealer's window from the roster with staged server answers, then reads back
 * hero level, currencies, button state and logged errors. Most tests go through OpenDealer and
 * Choose, which put one hero up for a reset. A staged answer has to be in place before the press
 * or opening that asks for it. The countdown test stands apart and shows only the counter.
 */
using Helmbright.Ads;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Characters;

public sealed class ScrapDealerTests : HeroScreensStage
{
    private const string Reset = "useScrapDealer";

    [Theory]
    [InlineData(null)]
    [InlineData("""{"code":500,"errorCode":1110,"errorMessage":"Out of order"}""")]
    public void An_empty_or_failed_answer_closes_the_window_instead_of_blocking_the_game(string? failure)
    {
        if (failure is null)
        {
            // An empty result still arrives as an answer, whereas the other case replaces the
            // whole reply with a server error.
            StageResult("getScrapDealerData", null);
        }
        else
        {
            StagedReplies["getScrapDealerData"] = failure;
        }

        OpenDealer();

        Assert.False(UI_LoadingPopup.Instance.IsShown);
        Assert.False(Find<ScrapDealerWindow>().Node.Active);
        Assert.Single(Errors, error => error.StartsWith("[ScrapDealerWindow]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_reset_costs_nothing_and_an_accepted_one_cannot_be_paid_twice()
    {
        Hero("bramble").level = 3;
        var gems = PlayFabData.currencies.Gems;
        OpenDealer();
        Choose();
        var pay = Screens.Find("PayWithGems")!.Require<Button>();

        // The refusal leaves level 3 and the gems as they were, and the button stays usable for
        // another try.
        StageResult(Reset, "{ResultCode: 'NO_SCRAPS_LEFT'}");
        Press("PayWithGems");
        Run(0.1f);
        Assert.Equal((3, gems, true), (Hero("bramble").level, PlayFabData.currencies.Gems, pay.Interactable));

        // The accepted answer takes 30 gems, sets the hero to level 1 and pays the 1200 gold of
        // LevelUpCost back. The button then goes dead, so the same reset cannot be bought again.
        StageResult(
            Reset, "{ResultCode: 'OK', LevelUpCost: {gold: 1200, characterXP: 0}, CharacterId: 'char_bramble'}");
        var gold = PlayFabData.currencies.Gold;
        Press("PayWithGems");
        Run(0.1f);
        Assert.Equal((1, gems - 30, false), (Hero("bramble").level, PlayFabData.currencies.Gems, pay.Interactable));
        Assert.Equal(gold + 1200, PlayFabData.currencies.GetCurrency(CurrencyCodes.Gold));

        // The roster's card under the window follows the hero back to level 1.
        var card = Find<Roster_view>().characterViews.Single(view => view.charData == Hero("bramble"));
        var power = $"{Hero("bramble").Power}";
        Assert.Contains(card.Node.FindAll<Label>(includeInactive: true), label => label.Text == power);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_watched_after_the_window_has_gone_resets_nobody(bool closedWhileOpening)
    {
        Hero("bramble").level = 3;
        OpenDealer();
        Choose();
        if (closedWhileOpening)
        {
            var window = Find<ScrapDealerWindow>();
            window.Hide().Forget();
            Run(1);
            // No time passes between Show and Hide, so the window is told to close while it is
            // still opening.
            window.Show().Forget();
            window.Hide().Forget();
        }
        else
        {
            Screens.Destroy();
        }

        Run(1);

        var (ads, watched) = (Resolve<IAdsService>(), false);
        ads.OnCompleted += (_, _) => watched = true;
        ads.ShowRewardedVideo();
        RunUntil(() => watched);

        // The video does run to its end, so a listener left behind by the window would have had
        // its chance to send the reset.
        Assert.DoesNotContain(Reset, Calls);
    }

    [Fact]
    public void The_countdown_tells_once_that_the_day_is_over()
    {
        Run(0.1f);
        var label = Show(ResetTimeCounter.Build(out var counter)).Find<Label>()!;
        var told = 0;
        counter.OnTimeReset += () => told++;
        Run(0.1f);
        counter.SetTimeLeft(TimeSpan.FromSeconds(90));
        Assert.Equal("0 H. 1 MIN.", label.Text);

        // Of the 90 seconds 29 are left here. The next 120 run far past zero, where a counter that
        // told on every tick would count more than one.
        Run(61);
        Assert.Equal(0, told);
        Run(120);
        Assert.Equal(1, told);
    }

    private void OpenDealer()
    {
        Find<Roster_view>().ShowRoster();
        Press("ScrapDealer");
        Run(1);
    }

    private static void Choose() =>
        Find<ScrapDealerWindow>().Node.Find("char_bramble")!.Require<Button>().Clicked.Invoke();
}
