namespace Vrel.Campaign;

/// <summary>The idle generator of one event or journey, whose collection id it shares.</summary>
public sealed class IdleRewardsGenerator
{
    public string generatorId = "";
    public IdleGeneratorData generatorValue = new();

    // A float would lose much of a frame's time after a few hours.
    private double timer;

    /// <summary>Seconds since the last claim.</summary>
    public float Timer
    {
        get => (float)timer;
        set => timer = value;
    }

    public float TimerMaxValue { get; init; }

    /// <summary>As it stood when last calculated. It does not count down, as these generators have no rush.</summary>
    public float RushRewardsResetTimer { get; private set; }

    public void AddTime(float time)
    {
        if (timer <= TimerMaxValue)
        {
            timer += time;
        }
    }

    public void RecalculateRushRewardsResetTime() => RushRewardsResetTimer = (float)IdleGenerator.SecondsToRushReset();
}
