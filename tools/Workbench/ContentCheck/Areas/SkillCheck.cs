/*
 * Checks skills at three levels. For each cast member, Run checks the active slots, the passive
 * triggers, and each skill's icon, name, descriptions and conditions. Heroes then have stricter
 * rules on the number of passives and tiers than enemies do. Last, CheckVariety looks at the whole
 * cast together, to find effects, targets, conditions, triggers and damage types that nobody uses.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vrel.Characters;
using Vrel.Combat;

namespace Vrel.Workbench;

/// <summary>The skills' slots, tiers, icons and descriptions, and that the cast uses all that combat can do.</summary>
internal static partial class SkillCheck
{
    private const string ConditionIcon = "condition-";

    public static void Run(Survey survey)
    {
        foreach (var member in survey.Cast)
        {
            CheckSlots(member.File, member.Data);
            Array.ForEach(member.Data.passiveSkills, passive => CheckTrigger(survey, member.File[passive.id], passive));
            foreach (var skill in member.Skills)
            {
                var subject = member.File[skill.Id];
                subject.RequireSprites($"skills/{skill.Icon}");
                subject.RequireText(skill.NameGroup, skill.Id);
                CheckDescription(survey, subject, skill.Tiers);
                foreach (var condition in Conditions(skill.Effects))
                {
                    subject.RequireSprites(IconOf(condition));
                    subject.RequireText("Battle", condition);
                }
            }
        }

        foreach (var hero in survey.Heroes)
        {
            hero.File.Require(hero.Data.passiveSkills.Length is 1 or 2, "A hero has one or two passive skills.");
            foreach (var skill in hero.Skills)
            {
                // The number comes from the popup that shows the tiers, so a change there changes
                // what the content must provide. Enemies are not held to it.
                hero.File[skill.Id].Require(
                    skill.Tiers.Length == Skill_Popup.Tiers, $"A hero's skill has {Skill_Popup.Tiers} tiers.");
            }
        }

        CheckVariety(survey.About("data/heroes and data/enemies"), survey.Cast);
    }

    private static void CheckSlots(Subject file, Character_data character)
    {
        // The list pattern fixes both order and count: the timed attack with a cooldown comes
        // first, the special with an energy cost second, and a third skill fails. FigureCheck
        // relies on the same order when it pairs skills with swings.
        file.Require(
            character.skills is
            [
            { timedSkill: true, cooldown: > 0, animationTrigger: FighterAnimator.AttackTrigger },
            { timedSkill: false, energy: > 0, animationTrigger: FighterAnimator.SpecialTrigger },
            ],
            "The active skills are a timed attack, and then a special that costs energy.");
    }

    private static void CheckTrigger(Survey survey, Subject subject, PassiveSkill passive)
    {
        subject.Require(
            passive is not { triggerType: TriggerType.DeathPST, triggerTarget: PassiveSkillTriggerTarget.SELF },
            "A fighter's own death cannot trigger its skill.");

        // The threshold is no argument of the description, and so is written out in each language.
        if (passive is { triggerType: TriggerType.HealthBelowPST, skillLevels: [var tier, ..] })
        {
            // An amount of 0.3 gives '30%', which must appear literally in the first tier's text
            // in each language. The format rounds to a whole percent, so 0.255 would not be looked
            // for as '25.5%'.
            var threshold = $"{passive.amount * 100:0}%";
            var texts = survey.FindText("Skills", tier.itemId)?.Text ?? [];
            subject.Require(texts.Values.All(text => text.Contains(threshold)), $"It must state its {threshold}.");
        }
    }

    // An edit that adds a chance to one tier shifts every later argument, and the text would show the wrong numbers.
    private static void CheckDescription(Survey survey, Subject skill, SkillTier[] tiers)
    {
        // Shared by all tiers of one skill, so that each filled-in text can be compared with those
        // of the tiers before it.
        var shown = new HashSet<string>();
        foreach (var (index, tier) in tiers.Index())
        {
            skill.RequireText("Skills", tier.itemId);
            var numbers = new SkillsDescriptionProvider().GetSkillDescriptionParameters(tiers, index, cooldown: 1);
            foreach (var (culture, text) in survey.FindText("Skills", tier.itemId)?.Text ?? [])
            {
                // Takes the highest argument index in the text and expects it to be the provider's
                // last: '{0}' and '{2}' give 2, which fits three numbers. Only the highest is
                // compared, so skipping '{1}' is allowed. The cast to int? makes Max return null
                // for a text without arguments, which then counts as 0.
                var last = Argument().Matches(text).Max(match => (int?)int.Parse(match.Groups[1].Value)) ?? 0;
                if (skill.Require(last == numbers.Length - 1, $"The description does not fit tier {index + 1}."))
                {
                    // Formatting waits for the test above, because string.Format throws when an
                    // index lies beyond the numbers. The culture in front keeps equal texts in two
                    // languages from being taken for a repeat.
                    var filled = culture + string.Format(CultureInfo.InvariantCulture, text, numbers);
                    // Add returns false when the same text was seen before, so two tiers that read
                    // alike in one language fail.
                    skill.Require(shown.Add(filled), $"The description does not show what tier {index + 1} adds.");
                }
            }
        }
    }

    /// <summary>
    /// The enum values are read at run time, so a new target, trigger or damage type has to be used
    /// by someone in the cast before this passes. The effect types are listed by hand, and a new
    /// one must be added here.
    /// </summary>
    private static void CheckVariety(Subject all, List<CastMember> cast)
    {
        var skills = cast.SelectMany(member => member.Skills).ToList();
        var effects = skills.SelectMany(skill => skill.Effects).ToList();
        var passives = cast.SelectMany(member => member.Data.passiveSkills);
        var conditionIcons = Assets.SpritesIn("icons")
            .Where(icon => icon.Name.StartsWith(ConditionIcon, StringComparison.Ordinal));

        all.RequireUnique("skill id", skills.Select(skill => skill.Id));
        all.RequireAllUsed(
            "effect",
            [nameof(DamageSkillEffect), nameof(HealSkillEffect), nameof(ApplyConditionSkillEffect)],
            effects.Select(effect => effect.GetType().Name));
        all.RequireAllUsed(
            "target", Enum.GetValues<SkillEffect.EffectTarget>(), effects.Select(effect => effect.target));
        // Both sides are full sprite addresses, as IconOf builds the same form that the icons
        // carry. An icon for a condition that no skill applies is therefore reported.
        all.RequireAllUsed(
            "condition", conditionIcons.Select(icon => icon.Address), Conditions(effects).Select(IconOf));
        all.RequireAllUsed("trigger", Enum.GetValues<TriggerType>(), passives.Select(skill => skill.triggerType));
        all.RequireAllUsed("damage type", Enum.GetValues<DamageType>(), cast.Select(member => member.Data.damageType));
    }

    /// <summary>
    /// Only effects that apply a condition count, and one applied by several effects is returned
    /// once.
    /// </summary>
    private static IEnumerable<string> Conditions(IEnumerable<SkillEffect> effects) =>
        effects.OfType<ApplyConditionSkillEffect>().Select(effect => effect.effectData?.effectId ?? "").Distinct();

    /// <summary>
    /// Turns a name into its icon's address: 'AttackUp' becomes 'icons/condition-attack-up'.
    /// </summary>
    private static string IconOf(string condition) =>
        $"icons/{ConditionIcon}{JsonNamingPolicy.KebabCaseLower.ConvertName(condition)}";

    /// <summary>
    /// Stops after the digits, so an argument with a format, such as '{1:0.0}', is found too.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Argument();
}
