namespace Helmbright.Signals;

/// <summary>A sign-in service that a player can link.</summary>
public enum ServiceType
{
    Facebook = 0,
    Google = 1,
    GameCenter = 2,
}
