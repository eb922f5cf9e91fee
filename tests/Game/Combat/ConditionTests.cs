/*
 * Checks what conditions do to a fighter over time: when they end, what happens when they overlap
 * and which ones keep others out. Each test works on the enemy, with 1000 health, while the hero
 * has 2000, so a share of health shows whose health it was taken from.
 */
using Vrel.Combat;

namespace Vrel.Tests.Game.Combat;

public sealed class ConditionTests : BattleStage
{
    public ConditionTests() => Duel(Dummy(health: 2000));

    [Theory]
    [InlineData("AttackUp", 125, 100, 1)]
    [InlineData("AttackDown", 75, 100, 1)]
    [InlineData("DefenseUp", 100, 125, 1)]
    [InlineData("DefenseDown", 100, 75, 1)]
    [InlineData("SpeedUp", 100, 100, 1.25f)]
    [InlineData("SpeedDown", 100, 100, 0.75f)]
    public void AModifierAppliesOnceAndASecondOnlyRestartsIt(string id, int damage, int defence, float speed)
    {
        // The second comes at 1.5 seconds. At 3 the first would have run out, yet its 25 percent
        // still holds, so the time was restarted and the 0.9 ignored. All is back to normal at 4,
        // so the restart used the first's 2 seconds and not the 60.
        Put(Enemy(), Condition(id, 0.25f, seconds: 2));
        Run(1.5f);
        Put(Enemy(), Condition(id, 0.9f, seconds: 60));
        Run(1.5f);
        Assert.Equal((damage, defence, defence, speed), Stats());

        Run(1);
        Assert.Equal((100, 100, 100, 1f), Stats());
        Assert.Empty(Enemy().Node.FindAll<UI_SkillCondition>());

        static (int, int, int, float) Stats() =>
            (Enemy().CombatDamage, Enemy().CombatArmor, Enemy().CombatMagicRes, Enemy().CombatSpeed);
    }

    [Fact]
    public void OverlappingModifiersLeaveNoRoundingBehind()
    {
        Put(Enemy(), Condition("AttackUp", 0.3f, seconds: 1));
        Put(Enemy(), Condition("AttackDown", 0.5f, seconds: 2));
        Run(1.5f);
        // Compared without a tolerance: adding and taking away 0.3 as floats could leave a trace,
        // which would pile up over a battle.
        Assert.Equal(0.5f, Enemy().combatStatsModifiers.damage);

        Run(1);
        Assert.Equal(1f, Enemy().combatStatsModifiers.damage);
    }

    [Fact]
    public void BleedingGoesByTheVictimsHealthAndMendingByTheHealers()
    {
        Put(Enemy(), Condition("Shield", good: true));
        // The bleed counts as 5 percent of 1000 and strikes three times in 3.5 seconds, 150 in
        // all, past the shield. The mending is 3 percent of the healer's 2000, twice, so 850
        // becomes 970.
        Put(Enemy(), Condition("Bleed", 5.9f, seconds: 3.5f));
        Run(4);
        Assert.Equal(850, Enemy().CurrentHealth);

        Condition("HealthRegeneration", 3, seconds: 2.5f, good: true).ResolveEffect(Hero(), Enemy());
        Run(4);
        Assert.Equal(970, Enemy().CurrentHealth);
    }

    [Theory]
    [InlineData(2, 900)]
    [InlineData(0, 1000)]
    public void AShieldTakesWholeHitsAndWithoutACountAllOfThem(int blocks, int healthAfterThreeHits)
    {
        // A count of 2 lets the third hit of 100 through; 0 means no limit.
        Put(Enemy(), Condition("Shield", blocks, good: true));
        for (var hit = 0; hit < 3; hit++)
        {
            Run(0.2f);
            Enemy().Damage(Hero(), 100, 0, false, false);
        }

        Assert.Equal(healthAfterThreeHits, Enemy().CurrentHealth);
    }

    [Theory]
    [InlineData("Curse", -1, false, true)]
    [InlineData("Immunity", -1, true, false)]
    [InlineData("Taunt", 1, true, false)]
    public void CursesImmunityAndTenacityEachKeepOneKindOut(string held, float tenacity, bool takesGood, bool takesBad)
    {
        Put(Enemy(), Condition(held, good: true));
        // Set after the held condition is in place, so it bears only on the two that follow. Taunt
        // keeps nothing out, which leaves tenacity alone to stop the stun in its row.
        Enemy().stats.tenacity = tenacity;

        Put(Enemy(), Condition("SpeedUp", good: true));
        Put(Enemy(), Condition("Stun"));

        Assert.Equal((takesGood, takesBad), (Enemy().HasCondition("SpeedUpCondition"), Enemy().IsDisabled));
    }
}
