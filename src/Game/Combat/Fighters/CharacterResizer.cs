namespace Vrel.Combat;

/// <summary>Keeps a fighter's panels at their usual size when its body is enlarged.</summary>
public sealed class CharacterResizer : Component
{
    internal Node barsPanel = null!;
    internal Node infoPanel = null!;
    internal Node conditionsPanel = null!;
    internal Node combatText = null!;
    internal Node statusText = null!;

    public void Resize(float sizeMultiplier)
    {
        foreach (var panel in new[] { barsPanel, infoPanel, conditionsPanel, combatText, statusText })
        {
            panel.Scale /= sizeMultiplier;
        }
    }
}
