namespace Vrel.App;

/// <summary>Wanders inside a box of the multipliers' size, centred on the parent's origin.</summary>
public sealed class Vrel_PerlinMovement : Component
{
    public float delta;
    public float horizontalMultiplier;
    public float verticalMultiplier;

    protected override void OnStart() => delta = Rng.Range(-10f, 10f);

    protected override void OnUpdate()
    {
        delta += Time.Delta;
        Node.LocalPosition = new(
            Perlin.Noise(delta, 0) * horizontalMultiplier - 0.5f * horizontalMultiplier,
            Perlin.Noise(0, delta) * verticalMultiplier - 0.5f * verticalMultiplier);
    }
}
