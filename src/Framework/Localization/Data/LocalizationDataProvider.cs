/*
 * Loads the localization file and keeps its data. The assignment follows the await, so a load that
 * throws leaves the previous data in place.
 */
using Helmbright.Serialization;

namespace Helmbright.Localization;

public sealed class LocalizationDataProvider(IJsonSerializer serializer) : ILocalizationDataProvider
{
    public LocalizationData? LocalizationData { get; private set; }

    public async Task InitializeAsync(string filePathWithExtension) =>
        LocalizationData = await serializer.DeserializeFileAsync<LocalizationData>(filePathWithExtension);
}
