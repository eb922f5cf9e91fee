/*
 * Loads a battle's scenery and hands it to four parallax layers. OnStart picks the region,
 * SetBackground finds its data, and Fill starts a separate load for each layer that has sprites.
 * The loads are not awaited, so a layer appears when its own sprites are ready, whatever the
 * others do. References first requested here are remembered and released in OnDestroy.
 */
using Helmbright.Game.LayeredParallax;

namespace Vrel.Combat;

/// <summary>The scenery of a battle: three layers behind the fighters and one in front of them.</summary>
public sealed class LayeredBattleBackground : Component
{
    /// <summary>
    /// The speeds and sort orders are read when Fill runs, so a change takes effect with the next
    /// SetBackground.
    /// </summary>
    public Vector2 backLayerSpeed;
    public Vector2 middleLayerSpeed;
    public Vector2 frontLayerSpeed;
    public Vector2 foregroundLayerSpeed;
    public int defaultBackSortInLayer = -10;
    public int defaultMiddleSortInLayer = -9;
    public int defaultFrontSortInLayer = -8;
    /// <summary>
    /// Far above the other three, which are negative, so that this layer is drawn in front. Build
    /// replaces it with the battle's own foreground order.
    /// </summary>
    public int defaultForegroundSortInLayer = 110;

    // A little larger than the screen, so that a jolt of the camera shows no edge.
    private const float Overscan = 1.025f;

    /// <summary>
    /// Holds only the references that had not been requested before this component loaded them;
    /// those are the ones it gives back.
    /// </summary>
    private readonly List<AssetReference<Sprite>> asyncOperationHandles = [];

    private string? region;
    private ParallaxLayer backLayer = null!;
    private ParallaxLayer middleLayer = null!;
    private ParallaxLayer frontLayer = null!;
    private ParallaxLayer foregroundLayer = null!;

    /// <param name="region">Null for that of the current chapter.</param>
    public static Node Build(string? region = null)
    {
        // The middle, front and foreground speeds are left at zero; only the back layer is given a
        // drift.
        var scenery = new LayeredBattleBackground
        {
            region = region,
            backLayerSpeed = new(-5, 0),
            defaultForegroundSortInLayer = BattleLayers.Foreground,
        };
        return Point("Background",
            Layer(out scenery.backLayer),
            Layer(out scenery.middleLayer),
            Layer(out scenery.frontLayer),
            Layer(out scenery.foregroundLayer)).Scaled(Overscan).With(scenery);

        // The order 0 is just a start; the layer's real one is passed to SetLayer once its sprites
        // have loaded.
        static Node Layer(out ParallaxLayer layer) =>
            new Node("Layer") { Size = Stage.Size }.Sorted(0).With(layer = new ParallaxLayer());
    }

    public void SetBackground(string? backgroundName) =>
        SetBackground(Assets_ReferencesManager.Instance.GetLayeredBackgroundData(backgroundName ?? ""));

    public void SetBackground(LayeredBackgroundData? backgroundData)
    {
        // Without data, the layers keep what they show.
        if (backgroundData is null)
        {
            return;
        }

        Fill(backgroundData.BG_Back, backLayer, backLayerSpeed, defaultBackSortInLayer);
        Fill(backgroundData.BG_Middle, middleLayer, middleLayerSpeed, defaultMiddleSortInLayer);
        Fill(backgroundData.BG_Front, frontLayer, frontLayerSpeed, defaultFrontSortInLayer);
        Fill(backgroundData.FG, foregroundLayer, foregroundLayerSpeed, defaultForegroundSortInLayer);
    }

    public async Task LoadBackgroundSpritesAsync(
        AssetReference<Sprite>[] bgReferences, ParallaxLayer layer, Vector2 layerSpeed, int defaultSortInLayer)
    {
        List<Sprite> sprites = [];
        foreach (var reference in bgReferences)
        {
            // Tested before LoadAsync. A reference already requested elsewhere is not recorded, so
            // this component does not release it; one that occurs twice is recorded once.
            if (!reference.IsRequested)
            {
                asyncOperationHandles.Add(reference);
            }

            // Awaited one by one, which keeps the sprites in the order of the references, and that
            // is their display order.
            sprites.Add(await reference.LoadAsync());
        }

        // The scene may have been left during the loading, and the layer must not be touched then.
        if (!IsDestroyed)
        {
            layer.SetLayer([.. sprites], layerSpeed, defaultSortInLayer);
        }
    }

    protected override void OnStart() =>
        SetBackground(region ?? PlayFabData.SelectedChaptersProgression.currentChapterData.battleBackgroundName);

    protected override void OnDestroy() => asyncOperationHandles.ForEach(reference => reference.Release());

    private void Fill(AssetReference<Sprite>[] references, ParallaxLayer layer, Vector2 speed, int sortInLayer)
    {
        // A layer without sprites is switched off, so nothing from an earlier background remains
        // in it.
        layer.Node.Active = references.Length > 0;
        if (layer.Node.Active)
        {
            // Forget lets the load run on by itself, so the four layers do not wait for one
            // another.
            LoadBackgroundSpritesAsync(references, layer, speed, sortInLayer).Forget();
        }
    }
}
