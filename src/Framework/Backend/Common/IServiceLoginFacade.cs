using Helmbright.Backend.Login;

namespace Helmbright.Backend.Common;

/// <summary>A login service whose identity can be linked to the current account. Failures never throw.</summary>
public interface IServiceLoginFacade<TLinkResult, TUnlinkResult>
{
    Task<bool> IsLinked();

    /// <param name="forceLink">Takes the identity over when another account holds it.</param>
    Task<LinkResultData<TLinkResult>> LinkAsync(bool forceLink);

    Task<UnlinkResultData<TUnlinkResult>> UnlinkAsync();

    bool IsAuthenticated { get; }
}
