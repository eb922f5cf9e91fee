namespace Helmbright.Backend.Common;

/// <summary>Logs in with an identity of the caller's choosing.</summary>
public interface ICustomLoginProvider<ResultType>
{
    Task<ResultType> LoginAsync(LoginWithCustomIDRequest request);
}
