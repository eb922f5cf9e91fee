namespace Helmbright.Backend.Login;

/// <summary>The outcome of a login. A failure carries no result.</summary>
public readonly record struct LoginResultData(bool IsSuccessful, LoginResult? Result)
{
    /// <summary>Wraps the backend's answer, and makes a successful login the current account.</summary>
    internal static LoginResultData Adopt(LoginResult? result)
    {
        var data = new LoginResultData(result is not null, result);
        if (data.IsSuccessful)
        {
            ServerUserData.SetData(data);
        }

        return data;
    }
}
