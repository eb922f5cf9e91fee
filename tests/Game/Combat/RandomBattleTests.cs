/*
 * Plays whole battles between randomly trained fighters and checks that they raise no errors and
 * leave the player's roster unchanged, then checks that the art and sound named for each fighter's
 * swings exist. The random choices made here come from Rng, seeded first, so a failing seed can be
 * run again.
 */
using Newtonsoft.Json;
using Vrel.App;
using Vrel.Backend;
using Vrel.Characters;
using Vrel.Combat;
using Vrel.Engine;

namespace Vrel.Tests.Game.Combat;

public sealed class RandomBattleTests : BattleStage
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryBattleEndsCleanlyAndLeavesTheRosterAsItWas(int seed)
    {
        Rng.Seed(seed);
        var roster = PlayFabData.playerCharactersRoster;
        roster.ForEach(Train);
        // Taken after the training, so that the later comparison sees only what happens from here
        // on.
        var before = JsonConvert.SerializeObject(roster);

        // Dealt out rather than drawn, so that everybody fights, and every hero on both sides.
        var heroes = Shuffled(roster).Chunk(PartySelection.PARTY_MAX_SIZE).ToList();
        var rivals = Shuffled(Everybody());
        rivals.ForEach(Train);
        // The chunk size is drawn once for the whole test, so only the last group can be smaller.
        foreach (var (index, enemies) in rivals.Chunk(Rng.Range(4, 7)).Index())
        {
            enemies[0].isBoss = index % 2 == 0;
            // The null adds an empty cell to the party, and the shuffle puts it anywhere among the
            // heroes.
            Sparring.Fight([.. Shuffled<Character_data?>([null, .. heroes[index % heroes.Count]])], enemies);
        }

        Assert.Empty(Errors);
        Assert.Equal(before, JsonConvert.SerializeObject(roster));
    }

    [Fact]
    public void EverySkillHasItsLookAndItsSound()
    {
        foreach (var character in Everybody())
        {
            var style = FighterStyle.Of(FigureArt.NameOf(character.id));
            SwingStyle[] swings = [style.Basic, style.Special];
            // Compares whole sequences: a character must have exactly two skills, the basic one
            // before the special.
            Assert.Equal(character.skills.Select(skill => skill.id), swings.Select(swing => swing.Skill));
            Assert.All(swings, swing => Assert.True(Assets.HasClip($"effects/{swing.Sound}")));
            Assert.All(swings, swing =>
                Assert.True(swing.Missile is null || Assets.HasSprite($"missiles/{swing.Missile}")));
        }
    }

    private static List<Character_data> Everybody() =>
        [.. GameData.ReadAll<Character_data>("heroes"), .. GameData.ReadAll<Character_data>("enemies")];

    private static void Train(Character_data character)
    {
        (character.level, character.rank) = (Rng.Range(25, 36), Rng.Range(4, 8));
        Array.ForEach(character.skills, skill => skill.level = Rng.Range(0, skill.skillLevels.Length) + 1);
        Array.ForEach(character.passiveSkills, skill => skill.level = Rng.Range(0, skill.skillLevels.Length) + 1);
    }

    /// <summary>
    /// Builds a new list, because reordering the roster itself would upset the comparison of its
    /// JSON.
    /// </summary>
    private static List<T> Shuffled<T>(List<T> items) => [.. items.OrderBy(_ => Rng.Value)];
}
