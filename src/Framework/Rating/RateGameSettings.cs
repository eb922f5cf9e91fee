namespace Helmbright.Rating;

/// <summary>The game's page in each store. An empty address opens nothing.</summary>
public sealed record RateGameSettings(
    string AndroidStoreURL = "",
    string AppleStoreURL = "",
    string WebURL = "",
    string DefaultURL = "");
