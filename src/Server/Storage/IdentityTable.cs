using System.Text;
using Vrel.Server.Accounts;

namespace Vrel.Server.Storage;

/// <summary>Which device or sign-in leads to which account.</summary>
internal sealed class IdentityTable(SaveFile save)
{
    /// <exception cref="DamagedRecord">The account that the identity leads to is not UTF-8.</exception>
    public string? FindOwner(Identity identity)
    {
        var owner = save.Query(
            "SELECT account, is_utf8(account) FROM identities WHERE provider = $1 AND secret_hash = $2",
            row => (Id: (string?)row.GetString(0), IsUtf8: row.GetBoolean(1)),
            identity.Provider.ToString(),
            identity.SecretHash).FirstOrDefault();

        // Read as text, the id would be nobody's: the sign-in would be refused, and a link that takes the identity by
        // force would write over the row. It is damage of the player who signs in with it, and kept as it is.
        if (owner is { Id: { } id, IsUtf8: false })
            throw new DamagedRecord(save.Path, id, "identity", new DecoderFallbackException(StoredText.Problem));

        return owner.Id;
    }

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
