namespace Vrel.Domain.Signals;

/// <summary>The friends list may have changed, so whatever counts it should read it again.</summary>
public sealed class UpdateFriendsCountSignal : Signal;
