/*
 * Wires the bar and its label into a new view, which starts in the default colour.
 */
namespace Vrel.Ui;

public sealed partial class ProgressBar_View
{
    public static Node Build()
    {
        var view = new ProgressBar_View { defaultColor = Palette.Gem, completeColor = Palette.Action };
        return Kit.Bar(out view.bar, view.defaultColor, Kit.Tag(out view.txt_bar).Fill(8, 0, 8, 2)).With(view);
    }
}
