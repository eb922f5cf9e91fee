using System.Globalization;
using Newtonsoft.Json;

namespace Helmbright.Localization;

/// <summary>The data file: every text of the game in every culture.</summary>
public sealed class LocalizationData
{
    public int Version { get; set; }

    [JsonProperty(ItemConverterType = typeof(CultureNameConverter))]
    public List<CultureInfo> AvailableCultures { get; set; } = [];

    [JsonConverter(typeof(CultureNameConverter))]
    public CultureInfo DefaultCulture { get; set; } = CultureInfo.InvariantCulture;

    public List<TextGroups> TextGroups { get; set; } = [];
}
