/*
 * Fills a player's account with a roster well under way when the Veteran moment is raised. Every
 * hero gets spare fragments, and all but the Mythic ones are recruited and raised to fixed levels.
 * The strongest recruits then become the main story party.
 */
using Vrel.Server.Battles;

namespace Vrel.Server.Characters;

/// <summary>A developed roster that still leaves something to recruit, rank up, level and convert.</summary>
internal static class VeteranRoster
{
    private const int Level = 60;
    private const int Rank = 7;
    private const int SkillLevel = 3;
    private const int SpareFragments = 120;

    [On(Moment.Veteran)]
    private static void Develop(Call call)
    {
        var player = call.Player;
        foreach (var sheet in call.Content.Get<Cast>().Heroes)
        {
            player.Fragments.Add(sheet.Id, SpareFragments);
            if (sheet.Rarity == CharacterRarity.Mythic)
                continue;

            var hero = player.Roster.Recruit(sheet.Id);
            // The avatar's hero goes to the highest rank so that its spare fragments count as
            // surplus, which conversion demands.
            hero.Rank = sheet.Id == player.Account.Avatar ? call.Tables.Ranks(sheet).maxRank : Rank;
            hero.Level = Level;
            for (int slot = 0; slot < sheet.Skills.Count; slot++)
                hero.SetSkillLevel(slot, Math.Min(SkillLevel, sheet.Skills[slot].MaxLevel));
        }

        // Power depends on the level, rank and skills set above, so the party is picked after the
        // loop.
        var party = player.Roster.Recruits.OrderByDescending(hero => hero.Power).Take(Parties.MaxMembers);
        player.State<Parties>()[CollectionIds.MainStory] =
            [.. party.Select(hero => new PlayerPartyData { id = hero.Id }), new()];
    }
}
