/*
 * Pins the arithmetic and rules of character records: stats, power, copies through JSON, elements,
 * minimum ranks, cost tables and fragments. Most tests start from Hero(), whose round parameters
 * let the expected figures be worked out by hand. Stats and power are computed on reading, and
 * power also depends on the static game mode, so the constructor sets Story before each test and
 * anything else changed in PlayFabData has to be considered by later ones.
 */
using Newtonsoft.Json;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Model;

namespace Vrel.Tests.Game.Characters;

[Collection(SharedState.Name)]
public class CharacterRecordTests
{
    public CharacterRecordTests() => PlayFabData.CurrentGameMode = GameModes.Story;

    /// <summary>
    /// Multipliers and exponentials count in hundredths. A stat is (level × multiplier) to the
    /// power of the exponential, plus the base less one, plus ten per rank: health is (10 × 2)² +
    /// 499 + 10 = 909. No rank is set, and the figures below fit rank 1.
    /// </summary>
    private static Character_data Hero() => new()
    {
        level = 10,
        damageBase = 100,
        damageMultiplier = 50,
        damageExponential = 100,
        healthBase = 500,
        healthMultiplier = 200,
        healthExponential = 200,
        armorBase = 20,
        armorMultiplier = 100,
        armorExponential = 100,
        magicResBase = 30,
        magicResMultiplier = 160,
        magicResExponential = 50,
        skills = [new() { level = 2 }, new() { level = 3 }],
        passiveSkills = [new()],
    };

    [Fact]
    public void Each_stat_grows_by_its_own_parameters_and_modifier()
    {
        var hero = Hero();

        // 5 + 99, 20² + 499, 10 + 19 and √16 + 29, and 10 more for the rank.
        Assert.Equal((114, 909, 39, 43), (hero.Damage, hero.Health, hero.Armor, hero.MagicRes));

        // The modifier scales everything but the rank's ten, and the fraction is dropped: damage
        // is 104 × 0.5 + 10 = 62, and magic resistance 33 × 1.5 + 10 = 59.5, read as 59.
        hero.statsModifiers = new StatsModifiers { damage = 0.5f, health = 2f, armor = 0f, magicRes = 1.5f };
        Assert.Equal((62, 1808, 10, 59), (hero.Damage, hero.Health, hero.Armor, hero.MagicRes));
    }

    [Fact]
    public void A_preview_changes_only_the_level_or_only_the_rank()
    {
        var hero = Hero();

        // Doubling the level turns the growth term from 5 into 10, which gives 119; rank 3 adds 30
        // instead of 10, which gives 134.
        Assert.Equal(119, hero.GetDamageAtLevel(20));
        Assert.Equal(134, hero.GetDamageAtRank(3));
        Assert.Equal(930, hero.GetHealthAtRank(3)); // 20 to the power of 2.001 is 401.2.
    }

    [Fact]
    public void Power_counts_exponentials_and_every_skill_level()
    {
        var hero = Hero();

        // The weight is 35 + 70 + 15 + 7.5, and the skill levels add up to 6.
        Assert.Equal(1402 + 60, hero.Power);
        // The figures fit weight × (level + rank), cut to a whole number: 127.5 × 11 gives 1402
        // and 127.5 × 13 gives 1657. The skill part is 6 × 10 × rank, hence 60 and then 180.
        Assert.Equal(1657 + 180, hero.GetPowerAtRank(3));
    }

    [Fact]
    public void In_the_draft_power_comes_from_the_drafts_values()
    {
        PlayFabData.draftSettings = new() { characterValues = new() { rank = 5, level = 3, skillLevels = [2, 2] } };
        PlayFabData.CurrentGameMode = GameModes.Draft;

        int power = Hero().Power;

        // Power has been read by now, and the shared mode goes back before the assertion, so a
        // failed comparison does not leave Draft set.
        PlayFabData.CurrentGameMode = GameModes.Story;
        Assert.Equal(573 + 60, power);
    }

    [Fact]
    public void A_copy_through_json_keeps_the_data_and_drops_the_battle_state()
    {
        var hero = Hero();
        hero.statsModifiers.damage = 2f;
        hero.skills[0].CurrentCooldown = 4f;
        hero.skills[0].skillLevels = [new() { itemId = "first" }, new() { itemId = "second" }];

        var copy = JsonConvert.DeserializeObject<Character_data>(JsonConvert.SerializeObject(hero))!;

        // The modifier survives the copy: 104 × 2 + 10 = 218. Skill levels count from one, so
        // level 2 picks the second tier, while the cooldown is back at zero.
        Assert.Equal(218, copy.Damage);
        Assert.Equal("second", copy.skills[0].CurrentSkillTier.itemId);
        Assert.Equal(0f, copy.skills[0].CurrentCooldown);
    }

    [Fact]
    public void Only_five_pairs_of_elements_have_an_advantage()
    {
        var elements = Enum.GetValues<CharacterElement>();

        var pairs =
            from attacker in elements
            from defender in elements
            where ElementalTriforce.IsStrongAgainst(attacker, defender)
            select $"{attacker}>{defender}";

        // Swamp, City and Sand form a circle, and Light and Darkness beat each other. The
        // comparison is ordered, so it also depends on the order of the enum's values.
        Assert.Equal(["Swamp>City", "City>Sand", "Sand>Swamp", "Light>Darkness", "Darkness>Light"], pairs);
    }

    /// <summary>
    /// The minimum is 5 for Legendary and 1 for Mythic. A lower rank is lifted to it, and a higher
    /// one such as 7 stays.
    /// </summary>
    [Theory]
    [InlineData(CharacterRarity.Legendary, 7, 7)]
    [InlineData(CharacterRarity.Legendary, 2, 5)]
    [InlineData(CharacterRarity.Mythic, 0, 1)]
    public void An_enemy_is_raised_to_the_rank_of_its_rarity(CharacterRarity rarity, int rank, int expected)
    {
        var enemy = new EnemyInLevel { character = new() { rarity = rarity }, rank = rank };

        enemy.CheckMinRank();

        Assert.Equal(expected, enemy.rank);
    }

    [Fact]
    public void The_tables_price_levels_and_cap_ranks_by_their_indices()
    {
        var costs = new CharacterLevelUpCostTable
        {
            costTable = [new() { gold = 1, characterXP = 2 }, new() { gold = 10, characterXP = 20 },
                new() { gold = 100, characterXP = 200 }, new() { gold = 1000, characterXP = 2000 }],
        };
        var caps = new CharacterMaxLevelTable { maxLevel = [10, 20, 30] };

        // Level 1 to 3 passes entries 1 and 2; the dealer's refund for level 3 counts from entry 0.
        Assert.Equal((110, 220), (costs.GetCost(1, 2).gold, costs.GetCost(1, 2).characterXP));
        Assert.Equal((111, 222), (costs.GetCost(0, 3).gold, costs.GetCost(0, 3).characterXP));
        // Ranks count from one, so rank 1 reads the first entry, and a rank past the end of the
        // table takes the last.
        Assert.Equal([10, 30, 30], new[] { 1, 3, 20 }.Select(caps.GetMaxLevelAtRank));
    }

    /// <summary>
    /// A locked hero aims at the entry for its starting rank, index 1, which holds 8. An unlocked
    /// one reads the index equal to its rank: 12 at rank 2, 99 at rank 13, and null at 14, where
    /// the table ends.
    /// </summary>
    [Theory]
    [InlineData(UnlockedStatus.Locked, 2, 8)]
    [InlineData(UnlockedStatus.Unlocked, 2, 12)]
    [InlineData(UnlockedStatus.Unlocked, 13, 99)]
    [InlineData(UnlockedStatus.Unlocked, 14, null)]
    public void A_rare_hero_starts_at_rank_two_and_aims_at_the_next_entry(
        UnlockedStatus status, int rank, int? target)
    {
        // The table is static, so the finally block puts the old rows back even when the assertion
        // fails.
        var rows = PlayFabData.characterRankUpgradeData;
        PlayFabData.characterRankUpgradeData =
        [
            new() { rarity = CharacterRarity.Common },
            new()
            {
                rarity = CharacterRarity.Rare,
                minRank = 2,
                fragmentsNeeded = [5, 8, 12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 99],
            },
        ];
        try
        {
            var hero = new Character_data { rarity = CharacterRarity.Rare, unlockedStatus = status, rank = rank };

            Assert.Equal((2, target), (hero.MinRank, hero.FragmentTarget));
        }
        finally
        {
            PlayFabData.characterRankUpgradeData = rows;
        }
    }

    [Fact]
    public void Fragments_add_up_and_cannot_be_overspent()
    {
        var inventory = new FragmentInventory();
        inventory.AddFragments("char_pip", 3);
        inventory.AddFragments("char_pip", 4);

        // A refused removal must leave the count alone, since the seven fragments are still there
        // to be taken two lines on. Spending them all keeps the entry at zero, so the size stays
        // 1.
        Assert.False(inventory.RemoveFragments("char_pip", 8));
        Assert.False(inventory.RemoveFragments("char_zero", 0));
        Assert.True(inventory.RemoveFragments("char_pip", 7));
        Assert.Equal((0, 1), (inventory.GetFragments("char_pip"), inventory.InventorySize));
    }
}
