namespace Vrel.Ui;

public enum LayoutSetOptions
{
    Set,

    /// <summary>Hides the whole bar. A later <see cref="Set"/> does not bring it back.</summary>
    Hide,

    DoNothing,
}
