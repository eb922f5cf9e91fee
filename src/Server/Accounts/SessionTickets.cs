using System.Security.Cryptography;
using System.Text;

namespace Vrel.Server.Accounts;

/// <summary>A ticket is the player's id and a random secret. The save holds only its hash.</summary>
internal static class SessionTickets
{
    /// <summary>Starts a session, which ends the account's previous one.</summary>
    public static string Issue(Account account)
    {
        // The one thing here that must not follow from the seed.
        string ticket = $"{account.Id}-{RandomNumberGenerator.GetHexString(48)}";
        account.TicketHash = Hash(ticket);
        return ticket;
    }

    public static string PlayerIdOf(string ticket) => ticket.Split('-')[0];

    public static bool IsCurrent(string ticket, Account account) => account.TicketHash == Hash(ticket);

    /// <summary>Tickets and identities are long and random, so a fast, unsalted hash is enough.</summary>
    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
