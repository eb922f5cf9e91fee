namespace Helmbright.Backend.Login;

/// <summary>Reads the logged-in account, to see which identities it holds.</summary>
internal static class CurrentAccount
{
    /// <returns>Null when the read fails, which callers take as "not linked" and do not report.</returns>
    public static async Task<UserAccountInfo?> ReadAsync() =>
        (await BackendClient.GetAccountInfoAsync(new GetAccountInfoRequest()))?.AccountInfo;
}
