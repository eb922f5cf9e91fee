namespace Vrel.Server.Store;

/// <summary>One authored item of the catalog.</summary>
internal sealed record StoreItem(string id, string name)
{
    public string description { get; init; } = "";

    /// <summary>The regular price, by its currency. Without one, only the alternative price sells it.</summary>
    public Dictionary<string, uint> prices { get; init; } = [];

    /// <summary>What every unit grants.</summary>
    public Reward contents { get; init; } = new();

    /// <summary>When it is on sale. Its purchases are counted afresh on each run.</summary>
    public Schedule? schedule { get; init; }

    /// <summary>Whether it takes turns on its tab's shelf with the others that do.</summary>
    public bool rotates { get; init; }

    /// <summary>Whether its purchases are counted afresh each day.</summary>
    public bool daily { get; init; }

    public StoreItemCustomData custom { get; init; } = new();

    public bool IsTimed() => custom.chest_type == nameof(ChestType.FreeTimed);

    /// <summary>The price of one unit, if it can be bought with that currency.</summary>
    public int? PriceIn(string currencyId) =>
        new[] { StorePrices.Regular(prices), custom.alternativePrice }
            .FirstOrDefault(price => price?.currencyID == currencyId)?.price;
}
