/*
 * Drives the league, draft and arena screens against staged server replies, and checks which calls
 * go out, in what order, and what the player then sees. The constructor launches to the home scene
 * and clears Calls, so a test counts only its own. A test stages a reply before the action that
 * asks for it, then runs time so that the call, the reply and the redraw can happen. OpenDraft
 * does this for the draft screen, which several tests share.
 */
using Helmbright.Backend;
using Helmbright.Signals;
using Vrel.Backend;
using Vrel.Domain.Signals;
using Vrel.Engine;
using Vrel.Leagues;
using Vrel.Model;
using Vrel.Tests.Game.App;
using Vrel.Ui;

namespace Vrel.Tests.Game.Leagues;

public sealed class LeagueScreenTests : AppStage
{
    private const string Choices = "{pendingPicks: ['char_pip', 'char_zero'], confirmedPicks: []}";
    private const string AllPicked = "{confirmedPicks: ['char_pip', 'char_zero', 'char_abdul', 'char_lumen', 'x']}";

    private readonly HomeScreen home;

    public LeagueScreenTests()
    {
        LaunchToHome();
        LoadThisScreen.screenToOpen = LoadThisScreen.HOME;
        Show(HomeScreen.Build(out home));
        Run(0.2f);
        Calls.Clear();
    }

    /// <summary>
    /// The pick fails in two ways: with no result at all, or with pendingPicks as an object where a
    /// list belongs.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{pendingPicks: {}}")]
    public void A_first_draft_draws_its_choices_and_a_failed_pick_offers_them_again(string? pickReply)
    {
        StageResult("GetDraftPicks", Choices);
        var draft = OpenDraft(picks: "null");
        var choice = draft.Node.Find("Choice")!.Require<Button>();

        StageResult("SelectDraftPick", pickReply);
        StageDraft(Choices);
        choice.Clicked.Invoke();
        // Checked before any time runs: the button must lock at the press itself, or a second
        // press could send another pick.
        Assert.False(choice.Interactable);
        Run(0.5f);

        // With no picks yet the screen asks for a draw. After the failed pick it loads the draft
        // again, and that reload brings the choices back.
        Assert.Equal(["GetDraftData", "GetDraftPicks", "SelectDraftPick", "GetDraftData"], Calls);
        Assert.True(draft.Node.Find("Choice")!.Require<Button>().Interactable);
    }

    [Fact]
    public void A_registration_that_keeps_failing_is_tried_once_for_each_visit()
    {
        StageResult("RegisterPlayerInDraft", null);
        // The short run leaves time to stage the second draft reply before the failed registration
        // makes the screen reload.
        var draft = OpenDraft(AllPicked, seconds: 0.05f);
        RunUntil(() => Calls.Contains("RegisterPlayerInDraft"));
        StageDraft(AllPicked);
        Run(1);

        // The reload shows all picks made and an unregistered player once more, which would loop
        // forever if each load tried to register.
        Assert.Equal(2, Calls.Count(call => call == "GetDraftData"));
        Assert.Single(Calls, "RegisterPlayerInDraft");
        Assert.Equal(5, PlayFabData.playerDraftRoster.Length);
        Assert.False(draft.Node.Find("Picks")!.Active);
    }

    [Fact]
    public void The_last_pick_leaves_for_the_defence_with_the_picks_though_the_reload_fails()
    {
        // Emptied so that the five heroes found at the end can only have come from this draft.
        PlayFabData.playerDraftRoster = [];
        var draft = OpenDraft(
            "{pendingPicks: ['char_pip', 'char_zero'], confirmedPicks: ['char_abdul', 'char_lumen', 'a', 'b']}");
        Calls.Clear();
        StageResult("SelectDraftPick", "{confirmedPicks: ['char_abdul', 'char_lumen', 'a', 'b', 'char_pip']}");
        StageResult("RegisterPlayerInDraft", "{}");
        // The reload after the registration fails, so the picks must be taken from the reply to
        // the pick itself.
        StageResult("GetDraftData", null);

        draft.Node.Find("Choice")!.Require<Button>().Clicked.Invoke();
        RunUntil(() => !IsHome);

        Assert.Equal(["SelectDraftPick", "RegisterPlayerInDraft", "GetDraftData", "getPlayerParties"], Calls[..4]);
        Assert.Equal(["char_abdul", "char_lumen", "a", "b", "char_pip"], PlayFabData.playerDraftRoster);
        Assert.Equal(CollectionIds.DraftDefense, PlayFabData.CurrentChaptersCollectionId);
    }

    [Fact]
    public void Too_few_heroes_get_a_notice_and_a_destroyed_screen_hears_no_refresh()
    {
        var draft = OpenDraft(picks: "null", rosterMinSize: 3);
        Assert.True(draft.Node.Find("NotEnoughHeroes")!.Active);

        draft.Node.Destroy();
        // Gives the destruction time to take effect before the signal goes out.
        Run(0.1f);
        Resolve<ISignalBus>().Publish(new TournamentRefreshSignal());
        Run(0.1f);

        // The single call proves two things: too small a roster draws no choices, and the
        // destroyed screen did not reload.
        Assert.Equal(["GetDraftData"], Calls);
    }

    [Fact]
    public void A_shorter_leaderboard_keeps_none_of_last_weeks_rows()
    {
        var view = Show(TournamentView.Build(home.tournament)).Require<TournamentView>();
        foreach (var rows in (int[])[3, 1])
        {
            view.SetTournamentData(new()
            {
                tournamentLeaderboard = [.. Enumerable.Range(0, rows).Select(_ => new TournamentPlayerEntry())],
            });
            Run(0.1f);
        }

        // Inactive rows are counted too, so merely hiding the leftovers would not pass.
        Assert.Single(view.Node.Find("Leaderboard")!.FindAll<TournamentInfoRankingView>(includeInactive: true));
    }

    [Fact]
    public void A_fight_press_attacks_once_and_only_from_the_league_of_its_row()
    {
        // One entry is the player's own, which the panel leaves out. That is why Single can find
        // the rival's row below.
        var rivals = $"[{{PlayFabId: '{ServerUserData.UserId}', Position: 4, StatValue: 30}}, "
            + "{PlayFabId: 'rival', Position: 0, StatValue: 90, DisplayName: 'Rival'}]";
        // Both panels listen on the same bus, so a press in one league also reaches the other,
        // which must not attack. ToList builds them once, here; a lazy query would build new
        // screens at each use.
        var panels = new[] { TournamentView.Build(home.tournament), DraftView.Build(home.draft) }.Select(view =>
        {
            var screen = Show(view);
            screen.Require<WeeklyLeagueView>().Show();
            var panel = screen.Find("RivalsPanel")!.Require<TournamentRivalsView>();
            StageResult("GetArenaRivals", rivals);
            panel.Show();
            Run(0.3f);
            return panel;
        }).ToList();
        var rows = panels.Select(panel => panel.Node.FindAll<TournamentInfoRankingView>().Single()).ToList();

        StageResult("GetRivalDefenseParty", "[]");
        rows[0].FightPress();
        rows[0].FightPress();
        Run(0.3f);
        // Covers both a repeated press on the row and an answer from the draft's panel.
        Assert.Single(Calls, "GetRivalDefenseParty");

        // The bus outlives the home scene, and must not reach a panel that has gone with it.
        panels.ForEach(panel => panel.Node.Destroy());
        Run(0.1f);
        rows[0].FightPress();
        Run(0.3f);

        Assert.Single(Calls, "GetRivalDefenseParty");
    }

    [Fact]
    public void A_new_arena_place_shows_its_own_reward_and_an_empty_inventory_wipes_no_wallet()
    {
        var gold = PlayFabData.currencies.Gold;
        StageResult("GetArenaPlayer", "{StatValue: 9, Position: 0}");
        // An inventory reply without any currencies must leave the gold as it was, not set it to
        // zero.
        StageResult("getPlayerInventory", "{}");
        var arena = Show(ArenaMode_View.Build(home.arena));
        Run(0.3f);

        var coins = PlayFabData.arenaRewards[0].reward.GetCurrency(CurrencyCodes.ArenaCoins);
        Assert.Contains(
            arena.Find("Hall")!.FindAll<Label>(includeInactive: true), label => label.Text == $"{coins}");
        Assert.Equal(gold, PlayFabData.currencies.Gold);
    }

    [Fact]
    public void Two_arena_refreshes_at_once_leave_the_wallet_as_the_later_reply_has_it()
    {
        var arena = Show(ArenaMode_View.Build(home.arena)).Require<ArenaMode_View>();
        Run(0.3f);
        var gold = PlayFabData.currencies.Gold;
        Calls.Clear();

        // The first answer is stale; the second, which the server gave after it, must be what stays.
        StageResult("getPlayerInventory", $"{{VirtualCurrency: {{GC: {gold + 7}}}}}");
        arena.RefreshPlayFabData();
        arena.RefreshPlayFabData();
        // The second refresh waits for the first to be answered, so the replies cannot overtake
        // each other and the later one is applied last.
        Assert.Single(Calls, "getPlayerInventory");
        Run(0.3f);

        Assert.Equal(2, Calls.Count(call => call == "getPlayerInventory"));
        Assert.Equal(gold, PlayFabData.currencies.Gold);
    }

    /// <summary>
    /// The default of 2 for rosterMinSize lets the player's roster pass; a larger one brings up the
    /// notice about too few heroes.
    /// </summary>
    private DraftView OpenDraft(string picks, int rosterMinSize = 2, float seconds = 0.5f)
    {
        StageDraft(picks, rosterMinSize);
        Stage.Step(0);
        var draft = Show(DraftView.Build(home.draft)).Require<DraftView>();
        draft.Show();
        Run(seconds);
        return draft;
    }

    private void StageDraft(string picks, int rosterMinSize = 2) => StageResult(
        "GetDraftData",
        $$"""
        {
            draftSettings: { pickSettings: { rosterMinSize: {{rosterMinSize}}, picks: 5, choicesPerPick: 2 } },
            playerPicksData: {{picks}},
            draftPlayer: { StatValue: 0 }
        }
        """);
}
