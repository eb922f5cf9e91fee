namespace Helmbright.Networking;

/// <summary>The body of a successful request, or else the text of its network or HTTP error.</summary>
public readonly record struct WebResponse(string? Text, string? Error);
