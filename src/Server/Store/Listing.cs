namespace Vrel.Server.Store;

/// <summary>An item that is on sale now.</summary>
/// <param name="Run">Numbers the stretch of time over which its purchases are counted.</param>
/// <param name="EndsAt">When that stretch is over, if ever.</param>
internal sealed record Listing(StoreItem Item, int Run, DateTime? EndsAt);
