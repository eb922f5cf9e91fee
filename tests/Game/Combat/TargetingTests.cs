/*
 * Checks which fighters each targeting kind picks, how taunts and empty cells change the choice,
 * and how a formation handles changes asked for in quick succession. The constructor fields four
 * heroes against six enemies, each of whom stands out in at most a few statistics. Hits turns a
 * result into the cell numbers of the targets, so an expectation reads as a string. Even cells
 * form row zero and odd cells row one, while each pair, 01, 23 and 45, is a column.
 */
using Vrel.Characters;
using Vrel.Combat;
using static Vrel.Combat.SkillEffect.EffectTarget;

namespace Vrel.Tests.Game.Combat;

public sealed class TargetingTests : BattleStage
{
    public TargetingTests() => Begin(
        [Dummy(), Dummy(), Dummy(), Dummy()],
        [
            Dummy(), Dummy(damage: 300),
            Dummy(armor: 300), Dummy(magicRes: 350),
            Dummy(armor: 250, magicRes: 250), Dummy(health: 5000),
        ]);

    [Fact]
    public void EachKindFindsItsCellsFromTheAttackersOwn()
    {
        // Enemy 3 falls to 900 and enemy 5 to 4600, so the weakest is the one with little left,
        // not the one who lost more.
        Enemy(3).TakeDamage(100, false);
        Enemy(5).TakeDamage(400, false);
        (SkillEffect.EffectTarget, string)[] expected =
        [
            (FIRST, "1"), (LAST, "5"), (WEAKEST, "3"), (ROW_ATTACKER, "135"), (ROW_FIRST, "024"), (ROW_SECOND, "135"),
            (COL_ATTACKER, "23"), (COL_FIRST, "01"), (COL_SECOND, "23"), (COL_THIRD, "45"), (ALL, "012345"),
            (HIGHEST_ATTACK, "1"), (HIGHEST_HEALTH, "5"), (HIGHEST_ARMOR, "2"), (HIGHEST_MAGIC_RES, "3"),
            (HIGHEST_DEFENSE_DEPENDING_ON_ATTACKER, "2"), (HIGHEST_DEFENSE_VALUE, "3"),
            (HIGHEST_COMBINED_DEFENSE_VALUES, "4"), (HIGHEST_MAX_HEALTH, "5"), ((SkillEffect.EffectTarget)99, "1"),
        ];
        // The attacker stands in cell 3, in row one and the middle column, so FIRST gives 1 and
        // not 0. The undefined kind 99 gives the same as FIRST.
        Assert.Equal(expected, expected.Select(row => (row.Item1, Hits(row.Item1, from: 3))));
    }

    [Fact]
    public void EmptyRowsAndColumnsPassOnAndAnEmptySideGivesNobody()
    {
        Fell(0, 2, 4, 5);
        // Only 1 and 3 are left. An empty row passes on to the other row, and the empty third
        // column to the first, giving 1 and not 3.
        Assert.Equal(["1", "3", "13", "1"], HitsOfEach(FIRST, LAST, ROW_FIRST, COL_THIRD));

        Fell(1, 3);
        // With nobody left, FIRST and RANDOM_ENEMY return one null, shown as a dash, while the
        // others return an empty list. Callers must cope with both.
        Assert.Equal(["-", "-", "", "", ""], HitsOfEach(FIRST, RANDOM_ENEMY, ALL, COL_FIRST, HIGHEST_ATTACK));
    }

    [Fact]
    public void ATauntDrawsOnlySingleHostileEffects()
    {
        Put(Enemy(2), Condition("Taunt", good: true));
        Put(Hero(2), Condition("Taunt", good: true));

        // The taunting enemy draws FIRST, WEAKEST and LAST, but neither a column nor a pick by
        // statistic. The taunting hero draws no heals or shields from his own side.
        Assert.Equal(["2", "2", "2", "01", "1"], HitsOfEach(FIRST, WEAKEST, LAST, COL_FIRST, HIGHEST_ATTACK));
        Assert.Equal([Enemy(2)], Battle.GetTargetsForAttackersSkillEffect(Hero(), Condition("Stun")));
        Assert.Equal([Hero(0)], Battle.GetTargetsForAttackersSkillEffect(Hero(), new HealSkillEffect()));
        Assert.Equal([Hero(0)], Battle.GetTargetsForAttackersSkillEffect(Hero(), Condition("Shield", good: true)));
    }

    [Fact]
    public void ChangesAskedForWhileArtLoadsHappenInOrderAndKeepLoneFightersInRowZero()
    {
        var party = Battle.playerFormation;
        var (pip, ophelia, bramble) = (Record("pip"), Record("ophelia"), Record("bramble"));

        // Nothing is awaited between these calls, so Placements has to carry them all. Bramble
        // asks for cell 1 and ends in cell 0, and pip, added and then removed, leaves no gap.
        party.SetFormation([null, bramble]);
        party.AddCharacter(pip, required: false);
        party.AddCharacter(ophelia, required: false);
        party.AddCharacter(Dummy(), required: false);
        party.RemoveCharacter(pip);
        RunUntil(() => party.Placements.IsCompleted);

        Assert.Equal(["char_bramble", "char_zero", "char_ophelia", "", "", ""], party.GetIDsJSON());

        static Character_data Record(string name) => Vrel.App.GameData.ReadCharacter($"char_{name}");
    }

    private static void Fell(params int[] cells) => Array.ForEach(cells, cell => Enemy(cell).TakeDamage(9999, false));

    private static string[] HitsOfEach(params SkillEffect.EffectTarget[] kinds) =>
        Array.ConvertAll(kinds, kind => Hits(kind));

    private static string Hits(SkillEffect.EffectTarget kind, int from = 0) => string.Concat(Battle
        .GetTargetsForAttackersSkillEffect(Hero(from), new DamageSkillEffect { target = kind })
        .Select(target => target is null ? "-" : $"{Battle.enemyFormation.GetPosition(target)!.Index}"));
}
