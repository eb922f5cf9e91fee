namespace Helmbright.Networking;

/// <summary>A GET request for an http or https address, or for a local file, which answers at once.</summary>
public sealed class WebRequest(string address)
{
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient());

    public string Address { get; } = address;

    /// <summary>Never fails: what went wrong is in the response.</summary>
    public async Task<WebResponse> SendAsync()
    {
        try
        {
            var isUrl = Uri.TryCreate(Address, UriKind.Absolute, out var uri);
            if (isUrl && uri!.Scheme is "http" or "https")
            {
                return Device.IsOnline
                    ? new WebResponse(await Client.Value.GetStringAsync(uri), Error: null)
                    : new WebResponse(Text: null, "The device is offline.");
            }

            var path = Address.StartsWith("file:", StringComparison.Ordinal) && isUrl ? uri!.LocalPath : Address;
            return new WebResponse(File.ReadAllText(path), Error: null);
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException or IOException
            or UnauthorizedAccessException or ArgumentException)
        {
            return new WebResponse(Text: null, failure.Message);
        }
    }
}
