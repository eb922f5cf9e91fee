namespace Vrel.Ui;

/// <summary>Where the slots that icons fly from are looked for.</summary>
public enum VFXAnchorType
{
    /// <summary>Anywhere on screen.</summary>
    Standard,

    /// <summary>Among the children of the forced origin.</summary>
    Closest,
}
