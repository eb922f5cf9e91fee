/*
 * Hands the client the player's level, experience, currencies, fragments and energy, and changes
 * them at set-up, on a new day and for a veteran. Attributes tie the methods to initial-data keys,
 * client functions or moments, while the player's Experience, Wallet, Fragments and Energy do the
 * work and keep the limits.
 */
using Vrel.Server.Social;

namespace Vrel.Server.Economy;

internal static class EconomyFunctions
{
    private const int VeteranLevel = 45;

    [InitialData("playerData.player_level")]
    private static int Level(Call call) => call.Player.Experience.Level;

    [InitialData("playerData.player_XP")]
    private static int Points(Call call) => call.Player.Experience.Points;

    /// <summary>The one place where the client is handed its whole wallet.</summary>
    [InitialData("VirtualCurrency")]
    private static Dictionary<string, int> Balances(Call call)
    {
        // Gifts come first, so that whatever they add to the wallet is already in the balances
        // returned.
        Gifts.Collect(call.Player);
        return call.Player.Wallet.Balances;
    }

    /// <summary>
    /// Spending a hero's last fragment leaves an entry at 0, which the filter keeps out of the
    /// list.
    /// </summary>
    [InitialData("Inventory")]
    private static IEnumerable<ItemInstance> Inventory(Call call) =>
        from entry in call.Player.Fragments.Counts
        where entry.Value > 0
        select new ItemInstance { ItemId = ItemInstance.FragmentId(entry.Key), RemainingUses = entry.Value };

    /// <summary>
    /// Goes through Balances, so this request collects gifts too.
    /// </summary>
    [Function("getPlayerInventory", RefusalForm.ScriptErrorWithinSession)]
    private static object GetPlayerInventory(Call call) =>
        new { VirtualCurrency = Balances(call), Inventory = Inventory(call) };

    [InitialData("playerData.energy_data")]
    [UserData("energy_data")]
    private static EnergyData Energy(Call call) => call.Player.Energy.Report();

    [Function("refreshTimedEnergyValues")]
    private static EnergyReply RefreshEnergy(Call call) => new(Energy(call));

    [On(Moment.SetUp)]
    private static void SetUp(Call call) => call.Player.Experience.SetLevel(1);

    [On(Moment.NewDay)]
    private static void BeginDay(Call call) => call.Player.Energy.BeginDay();

    [On(Moment.Veteran)]
    private static void Enrich(Call call)
    {
        call.Player.Experience.SetLevel(VeteranLevel);
        // SetLevel grants no rewards and counts no mission, so the level reached is counted here.
        call.Player.Missions.Count(MissionProgressCondition.REACH_PLAYER_LEVEL, VeteranLevel);
        foreach (string code in CurrencyCodes.Wallet)
        {
            // These amounts are added to what is held, up to the wallet's cap. An amount of 0
            // changes nothing, and a code not named here gets 1000.
            call.Player.Wallet.Add(code, code switch
            {
                CurrencyCodes.Gold or CurrencyCodes.CharacterXP => 5_000_000,
                CurrencyCodes.Gems or CurrencyCodes.SkillResource => 20_000,
                CurrencyCodes.ArenaCoins or CurrencyCodes.TournamentCoins => 10_000,
                CurrencyCodes.BronzeChest or CurrencyCodes.SilverChest => 25,
                CurrencyCodes.Cooldown or CurrencyCodes.QuorvelCoins => 0,
                _ => 1000,
            });
        }
    }

    private sealed record EnergyReply(EnergyData newEnergyData) : OkReply;
}
