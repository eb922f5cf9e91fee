namespace Helmbright.Backend.Login;

/// <summary>
/// Stands in for a sign-in service's account: a random secret in a file that only its owner can read. Every profile
/// of a data folder shares it, the way one person's account is the same on all their devices.
/// </summary>
public static class LocalIdentity
{
    /// <summary>Reads a service's secret, making it on first use.</summary>
    /// <returns>Null, with the reason in <paramref name="error"/>, when the file cannot be made or read.</returns>
    public static string? ReadSecret(string service, out string? error)
    {
        error = null;
        try
        {
            return Device.Secret(Path.Combine(Device.DataFolder, $"{service}-identity"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            error = exception.Message;
            return null;
        }
    }
}
