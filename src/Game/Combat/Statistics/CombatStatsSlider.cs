/*
 * Fills a gauge with a value's share of a maximum and prints the value itself on it.
 */
namespace Vrel.Combat;

/// <summary>One bar of a fighter's statistics.</summary>
public sealed class CombatStatsSlider : Component
{
    public const float Width = 196;

    private Slider slider = null!;
    private Label valueText = null!;

    public static Node Build(out CombatStatsSlider bar, Color color)
    {
        bar = new CombatStatsSlider();
        return Kit.Gauge(out bar.slider, color, Kit.Tag(out bar.valueText)).Sized(Width, 40).With(bar);
    }

    public void SetStatValue(float value, float maxValue)
    {
        // A maximum of 0 gives an empty bar instead of a division by zero; 50 of 200 gives 0.25.
        slider.Value = maxValue == 0 ? 0 : value / maxValue;
        valueText.Text = value.ToFormattedString();
    }
}
