namespace Vrel.Ui;

/// <summary>What a button's colour says.</summary>
public enum Tone
{
    /// <summary>Green: the thing to do next. One to a screen.</summary>
    Primary,

    /// <summary>Blue: another thing that can be done.</summary>
    Secondary,

    /// <summary>Red: gives something up.</summary>
    Danger,

    /// <summary>Gold: spends.</summary>
    Brass,

    /// <summary>Violet: a tool that should not draw the eye.</summary>
    Panel,
}
