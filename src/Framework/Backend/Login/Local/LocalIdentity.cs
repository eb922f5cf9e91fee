using System.Security.Cryptography;

namespace Helmbright.Backend.Login;

/// <summary>
/// Stands in for a sign-in service's account: a random secret in a file that only its owner can read. Every profile
/// of a data folder shares it, the way one person's account is the same on all their devices.
/// </summary>
public sealed class LocalIdentity(string path)
{
    private const int SecretLength = 64;

    /// <summary>Reads the secret, making it on first use.</summary>
    /// <exception cref="IOException">The file cannot be made or read, or is damaged.</exception>
    public string ReadSecret()
    {
        try
        {
            if (!File.Exists(path))
            {
                Create();
            }

            var secret = File.ReadAllText(path).Trim();
            return secret.Length == SecretLength ? secret : throw new IOException($"{path} is damaged.");
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    // Written aside and moved in, so that two windows signing in at once end up with one whole secret.
    private void Create()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = $"{path}.{Environment.ProcessId}";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var writer = new StreamWriter(draft, options))
        {
            writer.Write(RandomNumberGenerator.GetHexString(SecretLength));
        }

        try
        {
            File.Move(draft, path);
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
        }
    }
}
