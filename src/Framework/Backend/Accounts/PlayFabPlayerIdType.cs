namespace Helmbright.Backend;

/// <summary>What an account search goes by.</summary>
public enum PlayFabPlayerIdType
{
    PlayFabId = 0,
    TitleDisplayName = 1,
}
