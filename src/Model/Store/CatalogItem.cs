namespace Vrel.Model;

/// <summary>What the catalog says about anything that it sells.</summary>
public class CatalogItem
{
    public string ItemId = "";
    public string DisplayName = "";
    public string Description = "";
    public Dictionary<string, uint>? VirtualCurrencyPrices;

    /// <summary>A <see cref="StoreItemCustomData"/> as JSON text.</summary>
    public string? CustomData;

    /// <summary>What every purchase grants, besides its draw.</summary>
    public CatalogItemBundleInfo? Bundle;
}
