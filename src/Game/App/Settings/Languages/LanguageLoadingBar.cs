namespace Vrel.Presentation.Settings;

/// <summary>The scene between two languages. Its bar takes its second, however long the loads do.</summary>
public sealed class LanguageLoadingBar : PercentageBar
{
    public static Node Build() => Group("LanguageLoader",
        Kit.Backdrop("scenes/backdrop"),
        Column(40, Kit.Icon("icons/language", 220), Build<LanguageLoadingBar>(("Loading", "language"))))
        .Blocking().Sorted(Layers.Loading - 1);

    protected override void OnStart() => FillTo(1);
}
