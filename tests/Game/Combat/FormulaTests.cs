/*
 * Pins the arithmetic of damage, healing, best player and party affinity by exact figures. Most
 * tests build dummies, begin a fight, resolve one effect by hand and compare health or statistics,
 * so no time has to pass. Changes to a record are made before the fight begins, conditions are put
 * on afterwards.
 */
using Vrel.Characters;
using Vrel.Combat;
using static Vrel.Characters.CharacterElement;

namespace Vrel.Tests.Game.Combat;

public sealed class FormulaTests : BattleStage
{
    [Fact]
    public void AHitIsAttackOverDefenceTimesTheAmountPlusItsBonuses()
    {
        (string Case, Action<Character_data, DamageSkillEffect> SetUp, int Damage)[] cases =
        [
            ("against armour", (_, _) => { }, 100),
            ("against magic resistance", (hero, _) => hero.damageType = DamageType.Magical, 25),
            ("strong element", (hero, _) => hero.basicElement = Swamp, 130),
            ("weak element", (hero, _) => hero.basicElement = Sand, 100),
            ("both elements", (hero, _) => (hero.basicElement, hero.factionElement) = (Swamp, Light), 180),
            ("health share is cut first", (_, hit) => hit.additionalDamageOnMaxHealth = 0.0015f, 101),
            ("everything adds", (hero, hit) =>
                (hero.basicElement, hero.criticalChance, hit.additionalDamageOnMaxHealth) = (Swamp, 1, 0.05f), 230),
            ("ignoring never raises defence", (_, hit) => hit.ignoreArmor = true, 100),
            ("ignoring lowers it to the attack", (hero, hit) =>
                (hero.damageType, hit.ignoreMagicResist) = (DamageType.Magical, true), 50),
            ("ignoring the other kind", (hero, hit) =>
                (hero.damageType, hit.ignoreArmor) = (DamageType.Magical, true), 25),
        ];
        foreach (var (name, setUp, damage) in cases)
        {
            var (hero, enemy) = (Dummy(damage: 200), Dummy(magicRes: 400));
            (hero.criticalDamageMultiplier, enemy.basicElement, enemy.factionElement) = (1.5f, City, Darkness);
            // The amount is 10 + 0.2 × 200 = 50. Over armour 100 it is doubled to 100; over magic
            // resistance 400 it is halved to 25. Bonuses are shares of that 100 and are added, not
            // multiplied: element 30, critical 50 and 5 percent of 1000 health make 230. A health
            // share of 1.5 is cut to 1.
            var hit = new DamageSkillEffect { baseDamage = 10, damageStatMultiplier = 0.2f };
            setUp(hero, hit);
            Duel(hero, enemy);

            hit.ResolveEffect(Hero(), Enemy());

            // The name stands on both sides so that a failure tells which case it was.
            Assert.Equal((name, damage), (name, 1000 - Enemy().CurrentHealth));
        }
    }

    [Theory]
    [InlineData(0, 1, 500)]
    [InlineData(0, 3, 500)]
    [InlineData(3, 0, 1000)]
    [InlineData(3, 3, 1000)]
    public void StatsWornDownToNothingNeitherHealNorOverflow(float attackDown, float defenceDown, int healthLeft)
    {
        Duel();
        Put(Hero(), Condition("AttackDown", attackDown));
        Put(Enemy(), Condition("DefenseDown", defenceDown));

        // Defence stops at 1, so 5 × 100 / 1 = 500 whether it is worn down by 1 or by 3. Attack
        // stops at 0, so two negative figures cannot multiply into a hit.
        new DamageSkillEffect { baseDamage = 5 }.ResolveEffect(Hero(), Enemy());

        Assert.Equal(healthLeft, Enemy().CurrentHealth);
        Assert.Equal(1000 - healthLeft, Hero().CombatStatistics.damageDealt);
    }

    [Theory]
    [InlineData("Taunt", 400, 300)]
    [InlineData("ReduceHeal", 250, 300)]
    [InlineData("BlockHeal", 100, 0)]
    public void AHealGoesByTheHealersHealthAndCountsBeforeItIsReduced(string condition, int health, int received)
    {
        Begin([Dummy(health: 2000), Dummy()], [Dummy()]);
        Hero(1).TakeDamage(900, false);
        Put(Hero(1), Condition(condition, 0.5f));

        // The heal is 100 + 0.1 × 2000 = 300 by the healer's health, on a target at 100. Halving
        // gives 250 health but still counts 300 as received; blocking counts nothing received, yet
        // 300 as dealt.
        new HealSkillEffect { baseHealing = 100, healingStatMultiplier = 0.1f }.ResolveEffect(Hero(0), Hero(1));

        Assert.Equal((health, received), (Hero(1).CurrentHealth, Hero(1).CombatStatistics.healingReceived));
        Assert.Equal(300, Hero(0).CombatStatistics.healingDealt);
    }

    [Fact]
    public void OverkillDoesNotMakeAnMvp()
    {
        Begin([Dummy(), Dummy()], [Dummy(health: 100), Dummy()]);
        // The blow of 5000 can take only 100 health, less than the 200 the other hero takes.
        Enemy(0).Damage(Hero(0), 5000, 0, false, false);
        Enemy(1).Damage(Hero(1), 200, 0, false, false);

        Assert.Same(Hero(1), Battle.GetPlayerPartyMVP());
    }

    [Fact]
    public void AffinityFollowsThePartysElementsAndLeavesNoTraceWhenTheBattleIsAbandoned()
    {
        (CharacterElement[] Party, float Damage)[] cases =
        [
            ([Swamp, City, Sand, Light, Darkness], 1.12f),
            ([Swamp, City, Sand, Light, None], 1),
            ([Swamp, Swamp, City, City, Sand], 1),
            ([Swamp, Swamp, Swamp, City], 1.15f),
            ([Swamp, Swamp, Swamp, City, Sand], 1.15f),
            ([Swamp, Swamp, Swamp, City, None], 1.2f),
            ([Swamp, Swamp, Swamp, Swamp, City], 1.25f),
            ([Swamp, Swamp, Swamp, Swamp, Swamp], 1.3f),
        ];
        foreach (var (elements, damage) in cases)
        {
            // Five different elements give 1.12, but None does not count as the fifth. Beside
            // three of a kind and one other, None does raise 1.15 to 1.2. Two pairs give nothing.
            var party = Array.ConvertAll(elements, _ => Dummy());
            party.Zip(elements).ToList().ForEach(pair => pair.First.basicElement = pair.Second);

            Begin(party, [Dummy()]);
            Assert.Equal(damage, party[0].statsModifiers.damage, 0.001f);
            Assert.Equal(1000, Hero().Health.MaxHealth);

            Sparring.Clear();
            // The modifiers sit on the record, which outlives the battle, so anything left there
            // would carry over into the next one.
            Assert.All(party, hero => Assert.Equal((1f, 1f), (hero.statsModifiers.damage, hero.statsModifiers.health)));
        }
    }
}
