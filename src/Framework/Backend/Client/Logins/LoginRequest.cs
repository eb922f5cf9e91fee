namespace Helmbright.Backend;

/// <summary>What every kind of login may ask for.</summary>
public abstract class LoginRequest
{
    public string? TitleId { get; set; }
    public bool? CreateAccount { get; set; }
    public GetPlayerCombinedInfoRequestParams? InfoRequestParameters { get; set; }
}

/// <summary>What a login should bring back besides its ticket.</summary>
public sealed class GetPlayerCombinedInfoRequestParams
{
    public static GetPlayerCombinedInfoRequestParams Everything =>
        new() { GetPlayerProfile = true, GetPlayerStatistics = true, GetUserAccountInfo = true };

    public bool GetPlayerProfile { get; set; }
    public bool GetPlayerStatistics { get; set; }
    public bool GetUserAccountInfo { get; set; }
}
