/*
 * Each update moves and ages the live particles, drops those that have outlived their life, then
 * throws the new ones that Rate has earned. Draw works out size, fade and turn from a particle's
 * age and changes none of them. Play and Stop switch the steady flow, while Emit throws at once
 * whether or not it is on. Positions and velocities have y pointing up, which Draw flips.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vrel.Engine;

/// <summary>Throws short-lived sprites from within its node's rectangle. Pairs are the least and the most.</summary>
public sealed class Particles : Graphic
{
    // Decoration has its own dice, so that adding a sparkle never changes the outcome of a seeded battle.
    private static readonly Random Dice = new(1);

    private readonly List<Particle> alive = [];
    /// <summary>
    /// The fraction of a particle carried between updates. At Rate 50 and 1/60 s an update adds
    /// 0.83, so the second reaches 1.67, throws one and keeps 0.67.
    /// </summary>
    private float owed;

    public required Sprite Sprite { get; set; }

    /// <summary>Particles a second while it is playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public (float, float) Life { get; set; } = (0.6f, 1);

    public (float, float) Size { get; set; } = (16, 32);

    public (float, float) Speed { get; set; } = (100, 300);

    /// <summary>In degrees: 0 is rightwards and 90 upwards.</summary>
    public (float, float) Direction { get; set; } = (0, 360);

    public (float, float) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly they slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle takes one of these, times <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool Additive { get; set; }

    public bool IsEmitting { get; private set; }

    public int Count => alive.Count;

    internal override bool StaysInRect => false;

    public void Play()
    {
        // Whether there is a flow is settled here: at Rate 0 only the burst is thrown, and raising
        // Rate later has no effect until the next Play.
        IsEmitting = Rate > 0;
        Emit(Burst);
    }

    /// <summary>Stops throwing. Those in the air live on, unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
        {
            alive.Clear();
        }
    }

    public void Emit(int count)
    {
        var area = Node.Rect;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Direction)));
            alive.Add(new Particle
            {
                Position = area.Min + area.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle()),
                Velocity = new Vector2(cos, sin) * Roll(Speed),
                Life = Roll(Life),
                Size = Roll(Size),
                Spin = float.DegreesToRadians(Roll(Spin)),
                Color = Colors[Dice.Next(Colors.Length)],
            });
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        // Taken once, so that each particle is placed from the matrix Draw was given and not from
        // the previous particle's.
        var origin = painter.Matrix;
        foreach (var particle in alive)
        {
            var age = particle.Age / particle.Life;
            // Size is the width, and the height keeps the sprite's proportions. It grows in over
            // the first eighth of its life while a slow shrink runs: a factor of 0.85 at half its
            // life, near 0.4 at the end.
            var half = Sprite.Size / Sprite.Size.X * particle.Size / 2 * MathF.Min(1, age * 8) * (1 - age * age * 0.6f);
            var tint = particle.Color * Color;
            painter.Matrix = Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position.X, -particle.Position.Y) * origin;
            // Keeps its full alpha until age 0.6, where (1 - 0.6) * 2.5 is 1, then fades evenly to
            // nothing.
            var shading = new Shading(tint.WithAlpha(tint.A * MathF.Min(1, (1 - age) * 2.5f)), Additive: Additive);
            painter.Draw(Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), shading);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop(clear: true);

    protected override void OnUpdate()
    {
        // By reference, since particles are structs and a copy would lose the changes. The list
        // must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // The exponential slows them alike at any frame rate, and a large Drag cannot reverse
            // the motion.
            particle.Velocity = (particle.Velocity + Gravity * Time.Delta) * MathF.Exp(-Drag * Time.Delta);
            particle.Position += particle.Velocity * Time.Delta;
            particle.Age += Time.Delta;
        }

        alive.RemoveAll(particle => particle.Age >= particle.Life);
        owed += IsEmitting ? Rate * Time.Delta : 0;
        if (owed >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }
    }

    private static float Roll((float Least, float Most) range) =>
        float.Lerp(range.Least, range.Most, Dice.NextSingle());

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}
