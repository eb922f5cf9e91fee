namespace Helmbright.Utils;

/// <summary>Owns the speed of game time.</summary>
public interface ITimeScaleManager
{
    /// <summary>Slows the game at once, and eases back to its speed in real time.</summary>
    void DoSlowMotion(float duration);

    /// <summary>Takes effect at once, even during a pause.</summary>
    void SetScale(float speed);

    void Tick();

    void Pause();

    void UnPause();
}
