/*
 * Sends a custom id login to the backend and hands the reply to LoginResultData.Adopt, which makes
 * a non-null reply the current account and turns null into a failure.
 */
using Helmbright.Backend.Common;

namespace Helmbright.Backend.Login;

/// <inheritdoc />
public sealed class CustomLoginProvider(IPlayFabErrorHandler errorHandler) : ICustomLoginProvider<LoginResultData>
{
    public async Task<LoginResultData> LoginAsync(LoginWithCustomIDRequest request) =>
        LoginResultData.Adopt(await RequestCustomLogin(request));

    private Task<LoginResult?> RequestCustomLogin(LoginWithCustomIDRequest request) =>
        BackendClient.LoginWithCustomIDAsync(request, errorHandler.Handle<CustomLoginProvider>);
}
