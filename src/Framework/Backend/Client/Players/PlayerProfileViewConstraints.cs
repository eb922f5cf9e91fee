namespace Helmbright.Backend;

/// <summary>Which parts of a profile a read asks for.</summary>
public sealed class PlayerProfileViewConstraints
{
    public bool ShowAvatarUrl { get; set; }
    public bool ShowDisplayName { get; set; }
    public bool ShowLastLogin { get; set; }
    public bool ShowStatistics { get; set; }
}
