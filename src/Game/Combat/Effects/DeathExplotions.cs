namespace Vrel.Combat;

/// <summary>A pool of the puffs that fallen fighters vanish in.</summary>
public sealed class DeathExplotions : Component
{
    private const int Count = 6;
    private const string Atlas = "effects/explosion";

    private Node[] explotions = [];
    private Sprite? firstFrame;

    public static Node Build(out DeathExplotions pool)
    {
        pool = new DeathExplotions
        {
            explotions = [.. Enumerable.Range(0, Count).Select(_ => Explosion())],
            firstFrame = Assets.SpritesIn(Atlas).FirstOrDefault(),
        };
        return Point("DeathExplotions", pool.explotions).Sorted(BattleLayers.Missiles).With(pool);

        static Node Explosion() => Point("Explosion", Flipbook.Once(Atlas).Moved(0, -50)).Hidden();
    }

    /// <summary>Has the first frame read ahead.</summary>
    public void Expect()
    {
        if (firstFrame is not null)
        {
            Assets.Expect(firstFrame);
        }
    }

    /// <returns>An explosion that is not in use, rewound. Null when all of them are.</returns>
    public Node? GetNextExplotion()
    {
        var explosion = Array.Find(explotions, each => !each.Active);
        explosion?.Children[0].Active = true;
        return explosion;
    }
}
