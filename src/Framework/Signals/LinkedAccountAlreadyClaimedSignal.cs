namespace Helmbright.Signals;

/// <summary>Linking failed because another player already owns the account.</summary>
public sealed class LinkedAccountAlreadyClaimedSignal(ServiceType service) : Signal
{
    public ServiceType Service { get; } = service;
}
