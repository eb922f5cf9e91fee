using Vrel.Server.Accounts;
using Vrel.Server.Battles;
using Vrel.Server.Characters;

namespace Vrel.Server.Computers;

/// <summary>
/// The rivals and friends whom the backend plays, so that one machine is never an empty world. They are ordinary
/// accounts with a name, an avatar, a level, heroes and a defence party, made when first asked for.
/// </summary>
internal static class ComputerPlayers
{
    /// <summary>How many heroes, next to each other in rarity, a party is drawn from.</summary>
    private const int PoolSize = 9;

    /// <summary>Their account ids, the strongest first.</summary>
    public static IReadOnlyList<string> Ids(Call call)
    {
        var ids = call.World.Get<Register>();
        var rules = call.Content.Get<ComputerRules>();
        while (ids.Count < rules.Count)
            ids.Add(Create(call, rules, ids.Count).Id);

        return ids;
    }

    /// <summary>Whether the account is one of them, as the world keeps it, whatever its own row says.</summary>
    public static bool Includes(Call call, string id) => call.World.Get<Register>().Contains(id);

    /// <summary>Each looks in every 2 to 17 hours, to a rhythm that its id decides.</summary>
    public static DateTime LastVisit(Player computer)
    {
        long habit = Convert.ToInt64(computer.Id[..12], 16);
        long interval = TimeSpan.TicksPerHour * (2 + habit % 16);
        var now = computer.Call.Now;
        return now.AddTicks(-((now.Ticks + habit) % interval));
    }

    private static Player Create(Call call, ComputerRules rules, int place)
    {
        var rung = rules.At(place);
        var player = call.CreatePlayer(isComputer: true);
        player.State<LoginState>().IsSetUp = true;
        player.Experience.SetLevel(rung.playerLevel);
        player.SetStatistic(StatisticNames.Computer, 1);

        string name = rules.Name(place);
        player.Account.DisplayName = call.Accounts.FindIdByName(name) is null ? name : DisplayNames.Invent(call);

        var heroes = DrawHeroes(call, rung, strength: 1 - (double)place / (rules.Count - 1));
        foreach (var sheet in heroes)
            Raise(player, sheet, rung.heroLevel);

        player.Account.Avatar = heroes[0].Id;
        player.State<Parties>()[CollectionIds.ArenaDefense] = Parties.Arrange(heroes);
        return player;
    }

    // The rare heroes stand near the top, as they would among people.
    private static CharacterSheet[] DrawHeroes(Call call, ComputerRules.Rung rung, double strength)
    {
        var cast = call.Content.Get<Cast>().Heroes;
        int skipped = (int)Math.Round(Math.Max(0, cast.Count - PoolSize) * strength * strength);
        CharacterSheet[] pool = [.. cast.OrderBy(sheet => sheet.Rarity).Skip(skipped).Take(PoolSize)];
        call.Random.Shuffle(pool);
        return [.. pool.Take(rung.partySize)];
    }

    private static void Raise(Player player, CharacterSheet sheet, int level)
    {
        var tables = player.Call.Tables;
        var hero = player.Roster.Recruit(sheet.Id);
        while (tables.LevelCap(hero.Rank) < level && hero.Rank < tables.Ranks(sheet).maxRank)
            hero.Rank++;

        hero.Level = Math.Min(level, tables.LevelCap(hero.Rank));
        for (int slot = 0; slot < sheet.Skills.Count; slot++)
        {
            // Skills trail behind the level, since few players buy each upgrade the moment it opens.
            int skillLevel = 1;
            while (tables.SkillUpgrade(sheet, slot, skillLevel)?.characterLevel <= hero.Level * 2 / 3)
                skillLevel++;

            hero.SetSkillLevel(slot, skillLevel);
        }
    }

    [Document("computer-players")]
    private sealed class Register : List<string>;
}
