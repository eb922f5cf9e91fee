namespace Vrel.Engine;

/// <summary>One state of an <see cref="Animator"/>: a stretch of time, what it shows, and the ways out of it.</summary>
public sealed record AnimatorState(string Name, float Length = 0)
{
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>The puppet clip that the state plays, if it plays one.</summary>
    public PuppetClip? Clip { get; init; }

    public Action? Entered { get; init; }

    /// <summary>Shows the state at a number of seconds into it.</summary>
    public Action<float>? Sample { get; init; }

    /// <summary>The triggers that lead out of it, most urgent first. Any other trigger stays set and waits.</summary>
    public (string Trigger, string State)[] Exits { get; init; } = [];

    /// <summary>The state that follows its end. Without one it holds its last frame.</summary>
    public string? Next { get; init; }

    /// <summary>A state that plays one of a puppet's clips, with that clip's length and events.</summary>
    public static AnimatorState Playing(string name, Puppet puppet, string clipName)
    {
        var clip = puppet.Rig?.Clip(clipName) ?? throw new ArgumentException($"The figure has no clip '{clipName}'.");
        return new(name, clip.Length)
        {
            Clip = clip,
            Loops = clip.Loops,
            Events = clip.Events,
            Sample = time => puppet.Pose(clip, time),
        };
    }
}
