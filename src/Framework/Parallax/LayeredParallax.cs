namespace Helmbright.Game.LayeredParallax;

/// <summary>Restarts its layers, each with its own settings, whenever it is enabled.</summary>
public sealed class LayeredParallax(params ParallaxLayer[] layers) : Component
{
    public ParallaxLayer[] GetLayers() => layers;

    protected override void OnEnable()
    {
        foreach (var layer in layers)
        {
            layer.SetLayer(layer.Sprites, layer.Speed, layer.SortInLayer);
        }
    }
}
