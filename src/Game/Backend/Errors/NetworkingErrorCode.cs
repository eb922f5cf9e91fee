namespace Vrel.Backend;

/// <summary>What the networking popup tells the player.</summary>
public enum NetworkingErrorCode
{
    Default = 0,
    LostConnection = 1,
    DuplicateLogin = 2,
    PlayFabError = 3,
}
