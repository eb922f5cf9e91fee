/*
 * Works out whom a skill effect hits. GetTargetsForAttackersSkillEffect picks the side from the
 * attacker's own allegiance and the effect's friendliness, lets a taunting opponent draw certain
 * attacks, and otherwise looks up the targets by the effect's target kind. Rows and columns are
 * counted from 0.
 */
using static Vrel.Combat.SkillEffect.EffectTarget;

namespace Vrel.Combat;

public partial class CombatManager
{
    /// <summary>
    /// Gives the first taunting fighter in the formation's own order, or null when nobody taunts.
    /// </summary>
    public static CharacterIA? GetTauntingEnemy(Formation otherFormation) =>
        otherFormation.GetAllCharacters().Find(fighter => fighter.IsTaunting);

    /// <summary>An attacker looks along its own row first.</summary>
    public static int[] GetAttackerOrder(int attackerRowIndex) => attackerRowIndex == 1 ? [1, 0] : [0, 1];

    /// <summary>
    /// Sides are seen from the fighter: for an enemy, the allies are the enemy formation.
    /// </summary>
    public Formation AlliesOf(CharacterIA fighter) => fighter.isEnemy ? enemyFormation : playerFormation;

    public Formation OpponentsOf(CharacterIA fighter) => fighter.isEnemy ? playerFormation : enemyFormation;

    /// <returns>The targets. A query for one fighter that finds nobody gives one empty entry.</returns>
    public CharacterIA?[] GetTargetsForAttackersSkillEffect(CharacterIA attacker, SkillEffect skillEffect)
    {
        var own = AlliesOf(attacker);
        var side = skillEffect.IsFriendly ? own : OpponentsOf(attacker);
        // Taunting draws only hostile effects aimed at the first, the weakest or the last. Random,
        // row, column and highest-stat effects pass it by.
        if (skillEffect is { IsFriendly: false, target: FIRST or WEAKEST or LAST }
            && GetTauntingEnemy(side) is { } taunting)
        {
            return [taunting];
        }

        // An attacker without a place in its formation is treated as standing in column 0 of row
        // 0.
        var (column, row) = own.GetPosition(attacker) ?? new(0, 0);
        // FIRST has no arm of its own and falls to the last one, where an attacker in row 1
        // searches row 1 and then row 0. The attacker's row and column are also used as indices
        // into the opposing side.
        return skillEffect.target switch
        {
            SELF => [attacker],
            WEAKEST => [side.GetWeakest()],
            LAST => [side.GetLastTarget(GetAttackerOrder(row))],
            RANDOM => [(Rng.Range(0, 2) == 0 ? own : side).GetRandomTarget()],
            RANDOM_ALLY => [own.GetRandomTarget()],
            RANDOM_ENEMY => [side.GetRandomTarget()],
            ROW_ATTACKER => [.. side.GetCharactersInRow(row)],
            ROW_FIRST => [.. side.GetCharactersInRow(0)],
            ROW_SECOND => [.. side.GetCharactersInRow(1)],
            COL_ATTACKER => side.GetCharactersInColumn(column),
            COL_FIRST => side.GetCharactersInColumn(0),
            COL_SECOND => side.GetCharactersInColumn(1),
            COL_THIRD => side.GetCharactersInColumn(2),
            ALL => [.. side.GetAllCharacters()],
            HIGHEST_ATTACK => Highest(fighter => fighter.CombatDamage),
            HIGHEST_HEALTH => Highest(fighter => fighter.CombatHealth),
            HIGHEST_ARMOR => Highest(fighter => fighter.CombatArmor),
            HIGHEST_MAGIC_RES => Highest(fighter => fighter.CombatMagicRes),
            HIGHEST_DEFENSE_DEPENDING_ON_ATTACKER => Highest(fighter =>
                attacker.stats.damageType == DamageType.Physical ? fighter.CombatArmor : fighter.CombatMagicRes),
            HIGHEST_DEFENSE_VALUE => Highest(fighter => Math.Max(fighter.CombatArmor, fighter.CombatMagicRes)),
            HIGHEST_COMBINED_DEFENSE_VALUES => Highest(fighter => fighter.CombatArmor + fighter.CombatMagicRes),
            HIGHEST_MAX_HEALTH => Highest(fighter => fighter.Health.MaxHealth),
            _ => [side.GetTarget(GetAttackerOrder(row))],
        };

        // Gives an empty array when the side has nobody, not an array with a null in it. On equal
        // values the first fighter wins. For armour 30 and magic resistance 50, the larger-defence
        // query ranks a fighter by 50 and the combined one by 80.
        CharacterIA?[] Highest(Func<CharacterIA, int> stat) =>
            side.GetAllCharacters().MaxBy(stat) is { } highest ? [highest] : [];
    }
}
