namespace Helmbright.Backend;

/// <summary>A call that the backend refused or could not serve.</summary>
public sealed class PlayFabError
{
    public const int BadRequest = 400;
    public const int ServerFault = 500;

    public string? Route { get; set; }
    public int HttpCode { get; set; }
    public PlayFabErrorCode Error { get; set; }
    public string ErrorMessage { get; set; } = "";
    public object? CustomData { get; set; }

    public string GenerateErrorReport() => $"{Route}: {Error}: {ErrorMessage}";
}
