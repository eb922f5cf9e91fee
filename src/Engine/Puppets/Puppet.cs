using SkiaSharp;

namespace Vrel.Engine;

/// <summary>
/// Draws a jointed figure, scaled to its node's height. It plays clips on its own track, or is posed by an
/// <see cref="Animator"/>. Poses are worked out only when it is drawn.
/// </summary>
public sealed class Puppet : Graphic
{
    private const float BlendSeconds = 0.12f;

    private readonly Queue<(PuppetClip Clip, bool Loop)> queued = new();
    private Playhead? track;
    private (PuppetClip? Clip, float Time) shown;
    private (PuppetClip? Clip, float Time) blendingFrom;

    /// <summary>The track passed an event of its clip.</summary>
    public event Action<string>? EventReached;

    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            queued.Clear();
            (track, shown, blendingFrom) = (null, default, default);
        }
    }

    /// <summary>The clip being shown.</summary>
    public PuppetClip? Clip => shown.Clip;

    /// <summary>The speed of its own track.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Faces left instead of right.</summary>
    public bool Mirrored { get; set; }

    /// <summary>Blends it towards white, from 0 to 1.</summary>
    public float Flash { get; set; }

    public bool Grey { get; set; }

    internal override bool StaysInRect => false;

    /// <summary>
    /// Plays a clip now and drops those queued. It loops if the clip is made to, unless told otherwise.
    /// </summary>
    public void Play(string clip, bool? loop = null)
    {
        queued.Clear();
        track = null;
        Queue(clip, loop);
    }

    /// <summary>
    /// Plays a clip once those before it have ended. A looping one gives way at the end of its round.
    /// </summary>
    public void Queue(string clip, bool? loop = null)
    {
        var found = Rig?.Clip(clip) ?? throw new ArgumentException($"The figure '{Rig?.Name}' has no clip '{clip}'.");
        queued.Enqueue((found, loop ?? found.Loops));
        if (track is null)
        {
            PlayNext();
        }
    }

    /// <summary>Shows a moment of a clip, easing over from the clip shown before.</summary>
    public void Pose(PuppetClip clip, float time)
    {
        blendingFrom = clip != shown.Clip ? shown : time >= BlendSeconds ? default : blendingFrom;
        shown = (clip, time);
    }

    internal override void CollectSprites(Action<Sprite> add)
    {
        foreach (var bone in Rig?.Bones ?? [])
        {
            if (bone.Sprite is not null)
            {
                add(bone.Sprite);
            }
        }
    }

    internal override void Draw(Painter painter, SKRect area)
    {
        var scale = area.Height / Rig.Side;
        var origin = Matrix3x2.CreateTranslation(-Rig.Side / 2, 0)
            * Matrix3x2.CreateScale(Mirrored ? -scale : scale, scale)
            * Matrix3x2.CreateTranslation(area.MidX, area.Top)
            * painter.Matrix;
        foreach (var bone in Rig?.Bones ?? [])
        {
            if (bone.Sprite is { } sprite)
            {
                painter.Matrix = MatrixOf(bone) * origin;
                var place = SKRect.Create(-bone.Margin, -bone.Margin, sprite.Size.X, sprite.Size.Y);
                painter.Draw(sprite, place, new Shading(Color, Flash, Grey));
            }
        }
    }

    protected override void OnUpdate()
    {
        if (track is not { } playing)
        {
            return;
        }

        var before = playing.Time;
        playing.Advance(Time.Delta * Speed, EventReached);
        if (track != playing)
        {
            return;
        }

        Pose(shown.Clip!, playing.Time);
        if ((playing.IsFinished || playing.Time < before) && queued.Count > 0)
        {
            PlayNext();
        }
    }

    private void PlayNext()
    {
        var (clip, loop) = queued.Dequeue();
        track = new Playhead(clip.Length, loop, clip.Events);
        Pose(clip, 0);
    }

    private Matrix3x2 MatrixOf(Rig.Bone bone)
    {
        var pose = shown.Clip?.PoseOf(bone.Name, shown.Time) ?? BonePose.Rest;
        if (blendingFrom.Clip is { } earlier)
        {
            var blend = MathF.Min(shown.Time / BlendSeconds, 1);
            pose = BonePose.Lerp(earlier.PoseOf(bone.Name, blendingFrom.Time), pose, blend);
        }

        return bone.Parent < 0 ? pose.About(bone.Pivot) : pose.About(bone.Pivot) * MatrixOf(Rig!.Bones[bone.Parent]);
    }
}
