namespace Vrel.App;

/// <summary>A scene's handle on the speed of the game, for battles and their tutorial.</summary>
public sealed class TimeManager : Component
{
    [Inject] private readonly ITimeScaleManager timeScaleManager = null!;

    /// <summary>The one made last. It is there only while a scene that holds one is loaded.</summary>
    public static TimeManager instance { get; private set; } = null!;

    public void SetSpeed(float speed) => timeScaleManager.SetScale(speed);

    public void Pause() => timeScaleManager.Pause();

    public void UnPause() => timeScaleManager.UnPause();

    protected override void OnCreate() => instance = this;
}
