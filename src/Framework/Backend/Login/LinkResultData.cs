namespace Helmbright.Backend.Login;

/// <summary>The outcome of linking an identity. A failure carries no result.</summary>
public readonly record struct LinkResultData<LinkResultType>(bool IsSuccessful, LinkResultType? Result);
