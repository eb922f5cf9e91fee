namespace Vrel.Server.Missions;

/// <summary>The ladders as the client reads them, and their passes.</summary>
internal static class BattlePasses
{
    /// <summary>Whether the player owns the pass of a ladder on which the mission set stands.</summary>
    public static bool Cover(Player player, string missionSetId) =>
        player.Call.Content.Get<Ladders>().All.Any(ladder => player.State<Owned>().Contains(ladder.battlePassId)
            && ladder.missionLevels.Any(rung => rung.missionSetId == missionSetId));

    [Function("GetPlayerGameMissions", RefusalForm.ScriptError)]
    private static IEnumerable<object> GetLadders(Call call) =>
        from ladder in call.Content.Get<Ladders>().All
        select new { ladder.gameMissionId, ladder.battlePassId, ladder.missionLevels, dates = Schedule.Always };

    [Function("GetPlayerBattlePasses", RefusalForm.ScriptError)]
    private static Dictionary<string, Pass> GetPasses(Call call) => call.Content.Get<Ladders>().All.ToDictionary(
        ladder => ladder.battlePassId,
        ladder => new Pass(ladder.battlePassCost, call.Player.State<Owned>().Contains(ladder.battlePassId)));

    [Function("PurchaseBattlePass", RefusalForm.ScriptError)]
    private static Dictionary<string, Pass> Purchase(Call call, PurchaseRequest request)
    {
        var pass = GetPasses(call).GetValueOrDefault(request.battlePassId)
            ?? throw new Refusal("BATTLE_PASS_NOT_FOUND", $"There is no pass '{request.battlePassId}'.");
        if (pass.purchased)
            throw new Refusal("ALREADY_PURCHASED", "The player owns this pass.");

        call.Player.Wallet.Spend(CurrencyCodes.BattleTickets, pass.cost);
        call.Player.State<Owned>().Add(request.battlePassId);
        return GetPasses(call);
    }

    private sealed record Pass(int cost, bool purchased);

    private sealed record PurchaseRequest(string battlePassId);

    [Document("battle-passes")]
    private sealed class Owned : List<string>;
}
