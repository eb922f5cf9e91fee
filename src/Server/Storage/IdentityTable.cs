using Vrel.Server.Accounts;

namespace Vrel.Server.Storage;

/// <summary>Which device or sign-in leads to which account.</summary>
internal sealed class IdentityTable(SaveFile save)
{
    public string? FindOwner(Identity identity) => save.QueryText(
        "SELECT account FROM identities WHERE provider = $1 AND secret_hash = $2",
        identity.Provider.ToString(), identity.SecretHash);

    public bool IsLinked(string accountId, IdentityProvider provider) => save.QueryText(
        "SELECT account FROM identities WHERE account = $1 AND provider = $2",
        accountId, provider.ToString()) is not null;

    /// <summary>Leads the identity to the account, taking it from any other.</summary>
    public void Link(Identity identity, string accountId) => save.Execute(
        "INSERT OR REPLACE INTO identities VALUES ($1, $2, $3)",
        identity.Provider.ToString(), identity.SecretHash, accountId);

    public void Unlink(Identity identity) => save.Execute(
        "DELETE FROM identities WHERE provider = $1 AND secret_hash = $2",
        identity.Provider.ToString(), identity.SecretHash);

    public void UnlinkAll(string accountId, IdentityProvider provider) => save.Execute(
        "DELETE FROM identities WHERE account = $1 AND provider = $2", accountId, provider.ToString());
}
