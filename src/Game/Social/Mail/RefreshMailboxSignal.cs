namespace Vrel.Social;

/// <summary>New mail may be waiting, so the mailbox is to be loaded again.</summary>
public sealed class RefreshMailboxSignal : Signal;
