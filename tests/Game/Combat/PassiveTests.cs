/*
 * Checks when passive skills fire in a staged battle (at the start, by the clock, when health
 * crosses a threshold, on deaths) and how a trait filter narrows their targets. All but the trait
 * test give the first hero one passive through Owner, which heals him by 1 a firing, so Firings
 * can read the count from his healing total. Each test sets up its battle first, then runs time or
 * deals damage by hand, and counts last.
 */
using Vrel.Characters;
using Vrel.Combat;

namespace Vrel.Tests.Game.Combat;

public sealed class PassiveTests : BattleStage
{
    private static int Firings => Hero().CombatStatistics.healingDealt;

    /// <summary>
    /// With a duration of 2 and 7 seconds run, a looping clock passive fires at 2, 4 and 6. A start
    /// passive fires once even with loop set, and the undefined trigger value 9 fires nothing.
    /// </summary>
    [Theory]
    [InlineData(TriggerType.CombatStartPST, true, 1)]
    [InlineData(TriggerType.TimeBasedPST, false, 1)]
    [InlineData(TriggerType.TimeBasedPST, true, 3)]
    [InlineData((TriggerType)9, true, 0)]
    public void PassivesFireAtTheStartOrByTheClock(TriggerType type, bool loop, int firings)
    {
        Duel(Owner(new() { triggerType = type, loop = loop, duration = 2 }));
        Run(7);

        Assert.Equal(firings, Firings);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AThresholdFiresOnlyWhenItIsCrossed(bool loop, int firings)
    {
        Duel(Owner(new()
        {
            triggerType = TriggerType.HealthBelowPST,
            triggerTarget = PassiveSkillTriggerTarget.ANY_ENEMY,
            amount = 0.5f,
            loop = loop,
        }));
        // The enemy goes from 1000 to 501, just above half, then to 500 and 400. The heal to 700
        // and the fall back to 400 make a second crossing, which counts only with loop.
        Enemy().TakeDamage(499, false);
        Assert.Equal(0, Firings);

        Enemy().TakeDamage(1, false);
        Enemy().TakeDamage(100, false);
        Enemy().Heal(300);
        Enemy().TakeDamage(300, false);
        Assert.Equal(firings, Firings);
    }

    [Theory]
    [InlineData(PassiveSkillTriggerTarget.ANY_ALLY, 1)]
    [InlineData(PassiveSkillTriggerTarget.ANYONE, 2)]
    [InlineData(PassiveSkillTriggerTarget.SELF, 0)]
    public void DeathsAreHeardOfFromTheWatchedSideAndNeverByTheDead(PassiveSkillTriggerTarget watched, int firings)
    {
        var owner = Owner(new() { triggerType = TriggerType.DeathPST, triggerTarget = watched, loop = true });
        Begin([owner, Dummy(), Dummy()], [Dummy(), Dummy()]);

        // The owner dies last, so that he can still hear the other two deaths. One hero and one
        // enemy outlive the loop and keep the battle open.
        foreach (var victim in new[] { Hero(1), Enemy(), Hero() })
        {
            victim.TakeDamage(9999, false);
            Run(2);
        }

        Assert.Equal(firings, Firings);
    }

    [Fact]
    public void TheTraitFilterPassesOverOthersAndOverAnEmptySide()
    {
        var (owner, beast) = (Dummy(), Dummy());
        beast.traits = "beast";
        owner.passiveSkills =
        [
            new()
            {
                traits = "machine,beast",
                skillLevels = Tier(new DamageSkillEffect { target = SkillEffect.EffectTarget.ALL, baseDamage = 1000 }),
            },
            new()
            {
                traits = "machine",
                triggerType = TriggerType.DeathPST,
                triggerTarget = PassiveSkillTriggerTarget.ANY_ENEMY,
                loop = true,
                skillLevels = Tier(new DamageSkillEffect()),
            },
        ];
        Begin([owner], [Dummy(), beast]);
        Run(0.2f);
        Assert.Equal((1000, 0), (Enemy(0).CurrentHealth, Enemy(1).CurrentHealth));

        // The beast is dead by now, so this death leaves the second passive an empty side to
        // search.
        Enemy(0).TakeDamage(9999, false);
        Run(2);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Replaces the skillLevels of the passive it is given, so a caller chooses only the trigger.
    /// </summary>
    private static Character_data Owner(PassiveSkill passive)
    {
        var owner = Dummy();
        passive.skillLevels = Tier(new HealSkillEffect { target = SkillEffect.EffectTarget.SELF, baseHealing = 1 });
        owner.passiveSkills = [passive];
        return owner;
    }
}
