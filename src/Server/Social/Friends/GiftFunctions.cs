using Vrel.Server.Store;

namespace Vrel.Server.Social;

internal static class GiftFunctions
{
    [TitleData("max_daily_batteries")]
    private static int MaxDailyBatteries(Call call) => FriendRules.Of(call).maxDailyBatteries;

    // From the catalog, so that the price shown is the price charged.
    [TitleData("friendship_chest_batteries")]
    private static int? ChestPrice(Call call) => call.Content.Get<Catalog>().Items
        .FirstOrDefault(item => item.id == StoreIds.FriendshipChest)?.PriceIn(CurrencyCodes.Batteries);

    [Function("sendBattery", RefusalForm.ErrorCode)]
    private static OkReply Send(Call call, GiftRequest request)
    {
        if (!call.Player.Friends().Contains(request.friendId))
            throw new Refusal("NOT_A_FRIEND", "Only friends can be given a battery.");
        if (!Gifts.TrySend(call.Player, call.GetPlayer(request.friendId)))
            throw new Refusal("ALREADY_SENT", "This friend has had today's battery.");

        return new();
    }

    [Function("sendMultiBatteries", RefusalForm.ErrorCode)]
    private static OkReply SendToGroup(Call call, GroupRequest request)
    {
        // A friend left out for another damaged record is given theirs, as by "sendBattery". One whose gifts do not
        // read is passed over, and not counted as given, so that the others of the group have theirs.
        var friends = request.friendsId.Intersect(call.Player.Friends()).Select(call.GetPlayer);
        foreach (var friend in friends)
            call.TryPay(friend, () => Gifts.TrySend(call.Player, friend));

        return new();
    }

    // Without former friends, because the home badge compares only the lengths of this list and the friends list.
    [UserData("rewarded_friends")]
    private static string[] RewardedFriends(Call call) =>
        [.. Gifts.Today(call.Player).SentTo.Intersect(call.Player.Friends())];

    [UserData("daily_batteries")]
    private static int DailyBatteries(Call call)
    {
        ComputerFriends.CatchUp(call.Player);
        return Gifts.Today(call.Player).Received;
    }

    [UserData("additional_currencies")]
    private static Dictionary<string, int> AdditionalCurrencies(Call call)
    {
        Gifts.Collect(call.Player);
        return new() { [CurrencyCodes.Batteries] = call.Player.Wallet[CurrencyCodes.Batteries] };
    }

    private sealed record GiftRequest(string friendId);

    private sealed record GroupRequest(string[] friendsId);
}
