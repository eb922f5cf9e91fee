/*
 * Checks the player data that PlayFabData keeps in static members: wallet, fragments, parties,
 * level rewards and story progress. The constructor loads a small inventory before each test, so
 * expected balances start from 5 gems and 5 pip fragments. The tests then change the cache through
 * its own methods and read the result back from the same statics. Read turns loosely written JSON
 * into the model types, and SelectStory loads and selects a story for the campaign tests.
 */
using Newtonsoft.Json;
using Vrel.Backend;
using Vrel.Campaign;
using Vrel.Characters;
using Vrel.Engine;
using Vrel.Model;

namespace Vrel.Tests.Game.Backend;

public sealed class PlayerCacheTests : BackendStage
{
    /// <summary>
    /// The two fragment stacks add up, 3 + 2 = 5, while the nine uses of chest_pip stay out of the
    /// fragment count.
    /// </summary>
    public PlayerCacheTests() => PlayFabManager.SetplayerInventory(Read<InitialData>("""
        {VirtualCurrency: {GM: 5}, Inventory: [
            {ItemId: 'fragment_pip', RemainingUses: 3},
            {ItemId: 'chest_pip', RemainingUses: 9},
            {ItemId: 'fragment_pip', RemainingUses: 2}]}
        """));

    /// <summary>
    /// Where a reward carries both shapes, the currency list wins: the second case gives 50 gold,
    /// not 500 or 550. Player XP is part of the reward but must not land in the wallet.
    /// </summary>
    [Theory]
    [InlineData("{gold: 500, batteries: 3, playerXP: 40}", 500, 3)]
    [InlineData("{gold: 500, currencies: [{currencyId: 'GC', amount: 50}]}", 50, 0)]
    public void A_reward_is_credited_once_whichever_shape_it_came_in(string json, int gold, int batteries)
    {
        PlayFabData.AddReward(Read<Reward>(json));

        Assert.Equal((gold, batteries), (PlayFabData.currencies.Gold, PlayFabData.currencies.Batteries));
        Assert.Equal(0, PlayFabData.currencies.GetCurrency(CurrenciesData.PLAYER_XP_ID));
    }

    /// <summary>
    /// A refused spend leaves the balance as it was, and spending exactly what is there succeeds.
    /// Zero of a currency the player does not hold counts as refused.
    /// </summary>
    [Theory]
    [InlineData("GM", 6, false, 5)]
    [InlineData("GM", 5, true, 0)]
    [InlineData("GC", 0, false, 0)]
    public void Spending_needs_a_balance_that_covers_it(string code, int amount, bool isSpent, int left)
    {
        Assert.Equal(isSpent, PlayFabData.currencies.UseCurrency(code, amount));
        Assert.Equal(left, PlayFabData.currencies.GetCurrency(code));
    }

    [Fact]
    public void A_full_balance_stops_where_the_server_stops_it()
    {
        // A plain int sum would already overflow here, since the wallet starts with 5 gems. Taking
        // 9 off afterwards shows that the balance itself was capped, not just the value read from
        // it.
        PlayFabData.currencies.AddCurrency("GM", int.MaxValue);
        PlayFabData.currencies.AddCurrency("GM", int.MaxValue);
        PlayFabData.currencies.AddCurrency("GM", -9);

        Assert.Equal(CurrencyCodes.MaxBalance - 9, PlayFabData.currencies.Gems);
    }

    [Fact]
    public void Listeners_end_up_showing_a_replaced_wallet()
    {
        var shown = 0;
        // Reads the wallet through the static property, so 80 appears only if an update is raised
        // after the new wallet is in place.
        void Show() => shown = PlayFabData.currencies.Gems;
        CurrenciesData.OnValuesUpdated += Show;

        PlayFabData.currencies = new CurrenciesData(new() { ["GM"] = 80 });

        // The event is static, so the handler is removed before the assertion, which could
        // otherwise throw and leave it attached.
        CurrenciesData.OnValuesUpdated -= Show;
        Assert.Equal(80, shown);
    }

    /// <summary>
    /// Going from 1 to 3 pays the entries at index 1 and 2, 10 + 100 = 110 gold, and adds 2
    /// fragments to the 5 held. Going from 2 to 9 pays just the 100, because the table ends at
    /// level 3. A drop in level pays nothing but is still announced.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 110, 7)]
    [InlineData(2, 9, 100, 7)]
    [InlineData(2, 1, 0, 5)]
    public void A_level_change_pays_every_level_left_and_is_announced_from_the_old_level(
        int from, int to, int gold, int fragments)
    {
        PlayFabData.playerLevelUpData = new(3, [0, 10, 20], Read<Reward[]>(
            "[{gold: 1}, {gold: 10}, {gold: 100, fragments: [{characterId: 'pip', amount: 2}]}]"));
        Stage.Start();
        Scenes.Lasting.Root.Add(new Node("Missions").With(new MissionsProgressionManager()));
        MissionsProgressionManager.SetMissionsData([]);
        var player = new PlayerData(0, from, null);
        var announced = new List<(int, int, int, int)>();
        // Records the player's level at the moment of the event, which must still be the old one.
        void Note(int a, int b, Reward reward) => announced.Add((a, b, player.playerLevel, reward.GetCurrency("GC")));
        PlayerData.OnPlayerLevelUp += Note;

        player.UpdateData(Read<PlayerData>($"{{playerXP: 4, playerLevel: {to}}}"));
        // The level is unchanged this time, so the XP moves to 6 without a second announcement or
        // payment.
        player.UpdateData(6, to);

        PlayerData.OnPlayerLevelUp -= Note;
        Stage.Stop();
        Assert.Equal([(from, to, from, gold)], announced);
        Assert.Equal((6f, to), (player.playerXP, player.playerLevel));
        Assert.Equal(gold, PlayFabData.currencies.Gold);
        Assert.Equal(fragments, PlayFabData.fragmentInventory.GetFragments("pip"));
    }

    [Fact]
    public void A_party_keeps_its_cells_and_leaves_strangers_out()
    {
        var pip = new Character_data { id = "pip" };
        PlayFabData.playerCharactersRoster = [pip];
        // An id missing from the roster, a null cell and a member without an id each become null
        // in place, so pip stays in the third cell. A party that was never saved comes back as six
        // empty cells.
        PlayFabData.parties = new() { ["attack"] = [new() { id = "gone" }, null, new() { id = "pip" }, new()] };

        Assert.Equal([null, null, pip, null], PlayFabData.GetPlayerParty("attack"));
        Assert.Equal(new Character_data?[6], PlayFabData.GetPlayerParty("defense"));
    }

    [Fact]
    public void Winning_moves_the_selected_collection_on_and_its_last_level_completes_it()
    {
        var story = SelectStory("{chapterStatus: 1, current_chapter: 'c1', current_level: 'l1'}");

        PlayFabData.UpdateCurrentChaptersProgression("c2", "l1", new Level { levelIndex = 8 }, new Chapter());
        Assert.Equal((ChaptersCollectionStatus.Unlocked, 8), (story.chapterStatus, story.currentLevelIndex));

        // Reporting the position the story already stands on marks the collection completed. Both
        // chapters use level id "l1", so the first call counts as a move only because the chapter
        // differs.
        PlayFabData.UpdateCurrentChaptersProgression("c2", "l1", new Level { levelIndex = 8 }, new Chapter());
        Assert.Equal(ChaptersCollectionStatus.Completed, story.chapterStatus);
        // A failed selection must leave the earlier one standing.
        Assert.Throws<KeyNotFoundException>(() => PlayFabData.SelectStoryMode("side_story"));
        Assert.Same(story, PlayFabData.SelectedChaptersProgression);
    }

    [Fact]
    public void Enemies_fight_at_their_own_level_and_skills()
    {
        // Level, rank and boss flag sit beside the character in the data and have to be copied
        // onto it. Skill levels are paired by position, and the third has no skill to go to.
        SelectStory("""
            {nextEnemies: [{level: 9, rank: 2, isBoss: true, skillLevel: [4, 5, 6], character: {skills: [{}, {}]}}]}
            """);

        var enemy = PlayFabData.EnemiesInCurrentLevel.Single().character;

        Assert.Equal((9, 2, true), (enemy.level, enemy.rank, enemy.isBoss));
        Assert.Equal([4, 5], enemy.skills.Select(skill => skill.level));
    }

    private static ChaptersProgression SelectStory(string json)
    {
        // The progression has to be loaded before a mode is selected, as the selection is looked
        // up in it.
        PlayFabManager.SetChaptersProgression(
            Read<InitialData>($"{{chapters_progression: {{story: {{main_story: {json}}}}}}}"));
        PlayFabData.SelectStoryMode("");
        return PlayFabData.SelectedChaptersProgression;
    }

    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json)!;
}
