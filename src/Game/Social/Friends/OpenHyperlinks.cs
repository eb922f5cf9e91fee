namespace Vrel.Presentation.Friends;

/// <summary>Opens the link under the pointer, for the rich texts of the social screens.</summary>
public sealed class OpenHyperlinks : TextLinkOpener;
