namespace Vrel.Ui;

/// <summary>Marks a node that has no place on iOS. Everywhere else it does nothing.</summary>
public sealed class DisableOnIOS : Component
{
    protected override void OnStart()
    {
        if (OperatingSystem.IsIOS())
        {
            Node.Active = false;
        }
    }
}
