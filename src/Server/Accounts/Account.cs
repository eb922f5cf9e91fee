namespace Vrel.Server.Accounts;

/// <summary>Who a player is, as opposed to how far they have come.</summary>
internal sealed record Account
{
    public required string Id { get; init; }

    public string? DisplayName { get; set; }

    /// <summary>A character id.</summary>
    public string? Avatar { get; set; }

    /// <summary>Of the newest login's ticket. Every other ticket belongs to a session that has ended.</summary>
    public string? TicketHash { get; set; }

    public DateTime Created { get; init; }

    public DateTime LastLogin { get; set; }

    /// <summary>Whether the backend plays this account, as a rival or a friend.</summary>
    public bool IsComputer { get; init; }
}
