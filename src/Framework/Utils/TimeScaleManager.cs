namespace Helmbright.Utils;

public sealed class TimeScaleManager(TimeScaleManager.Settings settings) : ITimeScaleManager, ITickable
{
    private float slowdownLength = settings.slowdownLength;

    // The speed that the game runs at when it is neither slowed nor paused.
    private float currentTimeScale = 1;
    private bool shouldUpdate = true;

    /// <summary>The step, in game time, that keeps a fixed-step simulation smooth in the latest slow motion.</summary>
    public float FixedStep { get; private set; } = settings.slowmotionFactor;

    public void DoSlowMotion(float duration)
    {
        slowdownLength = duration / currentTimeScale;
        Time.Scale = currentTimeScale * settings.slowdownFactor;
        FixedStep = Time.Scale * settings.slowmotionFactor * currentTimeScale;
    }

    public void SetScale(float speed) => Time.Scale = currentTimeScale = speed;

    public void Tick()
    {
        if (shouldUpdate && Time.Scale < currentTimeScale)
        {
            var rise = currentTimeScale / slowdownLength * Time.RealDelta;
            Time.Scale = Math.Clamp(Time.Scale + rise, 0, currentTimeScale);
        }
    }

    public void Pause()
    {
        Time.Scale = 0;
        shouldUpdate = false;
    }

    public void UnPause()
    {
        Time.Scale = currentTimeScale;
        shouldUpdate = true;
    }

    public sealed record Settings(float slowmotionFactor, float slowdownFactor, float slowdownLength);
}
