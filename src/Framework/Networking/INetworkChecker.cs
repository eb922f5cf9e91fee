namespace Helmbright.Networking;

public interface INetworkChecker
{
    /// <summary>Whether every address answered in time. The time-out runs on game time.</summary>
    Task<bool> IsOnlineAsync();
}
