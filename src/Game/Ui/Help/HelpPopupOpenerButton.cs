namespace Vrel.Presentation.HelpPopup;

/// <summary>Makes the button on its node ask for help on a topic.</summary>
public sealed class HelpPopupOpenerButton : Component
{
    public InfoType infoType;

    private Button button = null!;

    [Inject]
    public void Constructor(ISignalBus signalBus)
    {
        var showHelpPopupSignal = new ShowHelpPopupSignal(infoType);
        button = Node.Require<Button>();
        button.Clicked.Add(() => signalBus.Publish(showHelpPopupSignal));
    }

    protected override void OnDestroy() => button.Clicked.RemoveAll();
}
