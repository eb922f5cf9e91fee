/*
 * Checks two readings of skill records: which tier a level selects, and which numbers fill the
 * placeholders of a skill's description. Both work on records built in place, with no battle.
 */
using Vrel.Combat;

namespace Vrel.Tests.Game.Combat;

[Collection(SharedState.Name)]
public class SkillRecordTests
{
    /// <summary>
    /// Levels count from one, so 2 is the second tier; 0 and 3 fall outside and are clamped to the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0, "first")]
    [InlineData(2, "second")]
    [InlineData(3, "second")]
    public void A_level_outside_the_tiers_takes_the_nearest(int level, string expected)
    {
        SkillTier[] tiers = [new() { itemId = "first" }, new() { itemId = "second" }];

        Assert.Equal(expected, new Skill { level = level, skillLevels = tiers }.CurrentSkillTier.itemId);
        Assert.Equal(expected, new PassiveSkill { level = level, skillLevels = tiers }.CurrentSkillTier.itemId);
    }

    [Fact]
    public void A_description_gets_a_chance_or_a_health_share_only_when_there_is_one()
    {
        var tier = new SkillTier
        {
            damageEffects =
            [
                new() { baseDamage = 40, damageStatMultiplier = 1.5f },
                new() { baseDamage = 5, resolveChance = 0.75f, additionalDamageOnMaxHealth = 0.25f },
            ],
            healingEffects = [new() { baseHealing = 9, healingStatMultiplier = 0.125f }],
            applyConditionEffects = [new() { effectData = new() { effectTime = 2 }, resolveChance = 0.5f }],
        };

        var parameters = new SkillsDescriptionProvider().GetSkillDescriptionParameters([new(), tier], 1, 6f);

        // The 6 is passed straight through. Shares become percentages, 1.5 giving 150, and a zero
        // multiplier still takes its place. The first damage effect yields two numbers, the second
        // four, since it has a chance and a health share.
        Assert.Equal([6f, 40, 150f, 5, 0f, 75f, 25f, 9, 12.5f, 0f, 2f, 50f], parameters);
    }
}
