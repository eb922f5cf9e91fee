namespace Helmbright.Localization;

public interface ILocalizationDataProvider
{
    Task InitializeAsync(string filePathWithExtension);

    /// <summary>Null until the first successful load.</summary>
    LocalizationData? LocalizationData { get; }
}
