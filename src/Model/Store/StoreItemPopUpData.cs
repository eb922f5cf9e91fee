namespace Vrel.Model;

/// <summary>How an offer announces itself.</summary>
public sealed class StoreItemPopUpData
{
    public bool showHomeIcon = true;
    public string? homeIcon;
    public string? popupIcon;
    public bool showRepeatedly;

    /// <summary>Seconds between two popups.</summary>
    public float showCooldown;
}
