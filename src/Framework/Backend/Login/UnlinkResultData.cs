namespace Helmbright.Backend.Login;

/// <summary>The outcome of unlinking an identity. A failure carries no result.</summary>
public readonly record struct UnlinkResultData<UnlinkResultType>(bool IsSuccessful, UnlinkResultType? Result);
