/*
 * Checks that the cast can be drawn and can fight: a rig for each member, the clips in it, and a
 * style entry that agrees with the member's skills. Run passes over the cast twice, first for the
 * rigs and then for the styles, so a member without a rig still has its style checked. Findings go
 * to Subjects taken from the survey, and the checks carry on after a failure.
 */
using Vrel.Combat;

namespace Vrel.Workbench;

/// <summary>Every character's puppet, its clips, and how its skills look and sound.</summary>
internal static class FigureCheck
{
    /// <summary>
    /// Matching is case-sensitive, so 'idle' and 'Idle' are two clips, and a rig needs both.
    /// </summary>
    private static readonly string[] Loops = ["idle", "stun", "walk", "Idle"];
    private static readonly string[] Swings = ["attack", "special"];
    private static readonly string[] Others = ["death", "H1", "H2"];

    public static void Run(Survey survey)
    {
        foreach (var member in survey.Cast)
        {
            var drawing = $"art/figures/{member.Figure}.svg";
            if (member.File.Require(Assets.HasRig(member.Figure), $"There is no figure '{drawing}'."))
            {
                // Reached only once the rig is known to exist, since CheckClips needs one to read.
                survey.Run(drawing, () => CheckClips(survey.About(drawing), Assets.Rig(member.Figure)));
            }
        }

        foreach (var member in survey.Cast)
        {
            var entry = survey.About("data/fighters.json", member.Figure);
            if (entry.Require(FighterStyle.All.TryGetValue(member.Figure, out var style), "The entry is missing."))
            {
                // Zip pairs by position, Basic with the first skill and Special with the second,
                // and stops at the shorter side. A missing or third skill is caught by
                // SkillCheck.CheckSlots, not here.
                foreach (var (swing, skill) in new[] { style!.Basic, style.Special }.Zip(member.Data.skills))
                {
                    CheckSwing(entry, swing, skill);
                }
            }
        }
    }

    private static void CheckClips(Subject drawing, Rig rig)
    {
        foreach (var name in Loops.Concat(Swings).Concat(Others))
        {
            if (rig.Clip(name) is not { } clip)
            {
                drawing[name].Fail("The clip is missing.");
                continue;
            }

            drawing[name].Require(
                clip.Loops == Loops.Contains(name), clip.Loops ? "It must not loop." : "It must loop.");

            // A fighter whose clip has no hit would stay busy for the rest of the battle.
            var hits = clip.Events.Where(moment => moment.Name == "hit").ToList();
            // The pattern takes a list of exactly one hit, later than 0. In a clip of length 0.8,
            // a hit at 0.8 passes, while one at 0 or 0.9 fails.
            drawing[name].Require(
                !Swings.Contains(name) || (hits is [{ Time: > 0 } hit] && hit.Time <= clip.Length),
                "The clip needs exactly one hit event, within its length.");
        }
    }

    private static void CheckSwing(Subject entry, SwingStyle swing, Skill skill)
    {
        entry.Require(swing.Skill == skill.id, $"'{swing.Skill}' stands in the place of '{skill.id}'.");

        // Without either, the blow lands with nothing to show where it came from.
        entry.Require(
            swing is not { Missile: null, Target: null } || skill.skillLevels.All(tier => tier.damageEffects is []),
            $"'{skill.id}' strikes, and so needs a missile or an effect on its targets.");
        entry.RequireSound($"effects/{swing.Sound}");
        entry.RequireSprites(swing.Missile is null ? null : $"missiles/{swing.Missile}");
        foreach (var effect in new[] { swing.Self, swing.Target, swing.Ally }.OfType<string>())
        {
            entry.Require(Assets.SpritesIn($"effects/{effect}").Count > 0, $"There is no effect '{effect}'.");
        }
    }
}
