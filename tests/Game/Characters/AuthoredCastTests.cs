/*
 * Checks the authored heroes and enemies against the code that reads them. Trait matching is
 * tested on small records, while the other tests load the real game data and walk each character's
 * active and passive skills through Tiers. Descriptions come from the translation sheet, keyed by
 * the item id of a skill's first tier, and are formatted with the arguments the game computes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Helmbright.External.GoogleAPI;
using Vrel.App;
using Vrel.Characters;
using Vrel.Combat;

namespace Vrel.Tests.Game.Characters;

[Collection(SharedState.Name)]
public sealed class AuthoredCastTests
{
    private static List<Character_data> Cast =>
        [.. GameData.ReadAll<Character_data>("heroes"), .. GameData.ReadAll<Character_data>("enemies")];

    /// <summary>
    /// The list is split at commas without trimming, so "beast, flier" holds " flier" with a
    /// leading space and fails to match.
    /// </summary>
    [Theory]
    [InlineData("beast,flier", true)]
    [InlineData("beast, flier", false)]
    [InlineData("beast", false)]
    public void A_character_needs_every_trait_spelt_exactly(string traits, bool expected) =>
        Assert.Equal(expected, new Character_data { traits = traits }.HasTraits(["beast", "flier"]));

    [Fact]
    public void An_unknown_trait_leaves_a_slot_that_matches_nothing()
    {
        var character = new Character_data { traits = "unheard-of,beast" };

        Assert.Equal([null, "beast"], character.Traits.Select(trait => trait?.name));
        Assert.False(character.HasTrait("unheard-of"));
    }

    [Fact]
    public void The_cast_uses_every_target_condition_and_trigger()
    {
        // The first tier stands for its whole skill here, so an effect found just in later tiers
        // does not count as used.
        var effects = Cast.SelectMany(Tiers).SelectMany(tiers => tiers[0].Effects()).ToList();
        var conditions = effects.OfType<ApplyConditionSkillEffect>().Select(effect => effect.effectData!.effectId);
        var triggers = Cast.SelectMany(character => character.passiveSkills).Select(skill => skill.triggerType);

        // What remains after removing the used values must be empty, so a new enum value fails
        // this test until a skill uses it.
        Assert.Empty(Enum.GetValues<SkillEffect.EffectTarget>().Except(effects.Select(effect => effect.target)));
        Assert.Equal(16, conditions.Distinct().Count());
        Assert.Empty(Enum.GetValues<TriggerType>().Except(triggers));
    }

    // An edit that adds a chance to one tier shifts every later argument, and the text would show the wrong numbers.
    [Fact]
    public void Every_description_fits_the_arguments_of_all_its_tiers_and_shows_each_upgrade()
    {
        var texts = SkillTexts();
        foreach (var tiers in Cast.SelectMany(Tiers))
        {
            var arguments = tiers
                .Select((_, level) => new SkillsDescriptionProvider().GetSkillDescriptionParameters(tiers, level, 1))
                .ToList();

            foreach (var text in texts[tiers[0].itemId])
            {
                // The highest placeholder sets the length: a text with {0} and {2} needs exactly
                // three arguments. A text without placeholders makes Max throw, which fails the
                // test too.
                int last = Regex.Matches(text, @"\{(\d+)").Max(match => int.Parse(match.Groups[1].Value));
                Assert.All(arguments, list => Assert.True(list.Length == last + 1, text));
                // Each tier's finished text must differ from the others, so an upgrade that the
                // description does not show is caught.
                Assert.Distinct(arguments.Select(list => string.Format(CultureInfo.InvariantCulture, text, list)));
            }
        }
    }

    private static IEnumerable<SkillTier[]> Tiers(Character_data character) =>
    [
        .. character.skills.Select(skill => skill.skillLevels),
        .. character.passiveSkills.Select(skill => skill.skillLevels),
    ];

    /// <summary>
    /// The second cell of a row is the key and the cells after it are the texts; a repeated key
    /// makes ToDictionary throw.
    /// </summary>
    private static Dictionary<string, string[]> SkillTexts() =>
        CsvSheet.Read(TranslationsFolder(), "skills")
            .ToDictionary(row => row[1].Text, row => row[2..].Select(cell => cell.Text).ToArray());

    /// <summary>
    /// The compiler fills in this source file's path, so the folder is found from the source tree,
    /// whatever directory the tests run in.
    /// </summary>
    private static string TranslationsFolder([CallerFilePath] string source = "") =>
        Path.GetFullPath("../../../content/text/translations", Path.GetDirectoryName(source)!);
}
