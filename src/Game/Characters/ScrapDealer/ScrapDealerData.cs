namespace Vrel.Domain.DataModels;

/// <summary>The scrap dealer's terms for today.</summary>
public sealed class ScrapDealerData
{
    public int RemainingScraps { get; set; }

    public int MaxScraps { get; set; }

    /// <summary>In gems.</summary>
    public int ScrapDealerCost { get; set; }

    /// <summary>In seconds.</summary>
    public float TimeForDailyReset { get; set; }
}
