/*
 * Loads the initial data for a newcomer and for a veteran, reads it into the client's own types
 * and compares it with the save. Names or shapes that differ between the two sides show up here as
 * missing or unequal values.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vrel.Backend;
using Vrel.Model;

namespace Vrel.Tests.Server;

/// <summary>The two sides never see each other's types, so this is where their records are held together.</summary>
public class InitialDataTests : ServerTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_client_reads_all_it_is_sent_and_finds_what_is_stored(bool veteran)
    {
        if (veteran)
            Server.Backend.MakeVeteran(Me.Id);

        var reply = (JObject)Me.Call("LoadInitialData");
        // By default Json.NET ignores members that InitialData lacks and leaves absent ones unset,
        // so the raw reply's member count is checked as well.
        var data = JsonConvert.DeserializeObject<InitialData>(reply.ToString())!;
        // Read after the call, so that anything the load itself changed is part of the comparison.
        var stored = Me.Stored;

        Assert.Equal(17, reply.Count);
        Assert.Equal(stored.PlayerLevel, data.playerData.player_level);
        Assert.Equal(CurrencyCodes.Wallet, data.VirtualCurrency.Keys);
        // Compares sequences, so the unlocked heroes must also arrive in the order in which the
        // save lists them.
        Assert.Equal(
            stored.Heroes.Select(hero => (hero.Key, hero.Value.Level, hero.Value.Rank, hero.Value.SkillLevels.Sum())),
            data.roster.Where(hero => hero.unlockedStatus == UnlockedStatus.Unlocked)
                .Select(hero => (hero.id, hero.level, hero.rank, hero.SkillLevelSum)));
        Assert.Equal(GameModes.All, data.chapters_progression.Keys);
        Assert.All(data.chapters_progression.Values.SelectMany(mode => mode.Values), progression =>
        {
            Assert.All(progression.nextEnemies, enemy => Assert.NotEmpty(enemy.character.skills));
            Assert.All(
                progression.nextEnemies.SelectMany(enemy => enemy.character.skills),
                skill => Assert.Equal(skill.level, skill.skillLevels.Length));
            Assert.InRange(progression.IndexOfCurrentLevelInCurrentChapter, 0, int.MaxValue);
        });
        Assert.Equal(data.IdleGenerators.Keys, data.IdleGeneratorTimes.Keys);
        Assert.Single(data.missions.missions, set => set.id.Contains("event"));
    }
}
