namespace Vrel.Server.Campaign;

/// <summary>One player's generator of one collection, whose id it shares.</summary>
internal sealed class IdleGenerator(Player player, Collection collection)
{
    private readonly EmptiedAt emptiedAt = player.State<EmptiedAt>();
    private readonly DateTime now = player.Call.Now;

    public string Id => collection.id;

    public IdleGeneratorData Rates => player.Call.Content.Get<IdleRules>().Rates(new CampaignRun(player, collection));

    /// <summary>Whole seconds, which cross the wire without rounding.</summary>
    public int Seconds => (int)Math.Clamp((now - Start()).TotalSeconds, 0, IdlePay.MaxSeconds);

    public static IdleGenerator Main(Player player) => new(player, player.Call.Content.Get<CampaignBook>().Story);

    public static IEnumerable<IdleGenerator> Side(Player player) =>
        player.Call.Content.Get<IdleRules>().SideCollections.Select(side => new IdleGenerator(player, side));

    /// <summary>When the generator began to fill. One that has never run begins with its starting load.</summary>
    public DateTime Start()
    {
        emptiedAt.TryAdd(Id, now.AddSeconds(-player.Call.Content.Get<IdleRules>().StartingSeconds));
        return emptiedAt[Id];
    }

    /// <summary>Pays what has accrued, and answers for how many seconds.</summary>
    public int Claim()
    {
        int seconds = Seconds;
        Pay(seconds);

        // Never backward, or a clock set back would earn the same hours again.
        if (now > emptiedAt[Id])
            emptiedAt[Id] = now;

        return seconds;
    }

    /// <summary>Grants exactly what the client works out from the same time and rates.</summary>
    public void Pay(int seconds)
    {
        var rates = Rates;
        if (Id == CollectionIds.MainStory)
        {
            player.Wallet.Add(CurrencyCodes.Gold, IdlePay.Amount(seconds, rates.goldPerMinute));
            player.Wallet.Add(CurrencyCodes.CharacterXP, IdlePay.Amount(seconds, rates.characterXPPerMinute));
            player.Experience.Add(IdlePay.Amount(seconds, rates.playerXPPerMinute));
        }
        else
        {
            foreach (var line in rates.rewardPerMinute.currencies)
                player.Wallet.Add(line.currencyId, IdlePay.Amount(seconds, line.amount));

            player.Experience.Add(IdlePay.Amount(seconds, rates.rewardPerMinute.playerXP));
        }
    }

    [Document("idle")]
    private sealed class EmptiedAt : Dictionary<string, DateTime>;
}
