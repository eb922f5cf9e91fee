namespace Vrel.App;

/// <summary>Keeps the screen from dimming, since a battle can be watched for minutes without a touch.</summary>
public sealed class ScreenSleepManager : Component
{
    public bool forceNeverSleep = true;

    protected override void OnStart()
    {
        if (forceNeverSleep)
        {
            Device.KeepScreenAwake(true);
        }
    }
}
