namespace Helmbright.Utils;

public sealed class DeviceIdProvider
{
    /// <summary>The identity that the player logs in with. It is a credential: never log or show it.</summary>
    public string DeviceId => string.IsNullOrEmpty(field) ? field = Device.Id : field;
}
