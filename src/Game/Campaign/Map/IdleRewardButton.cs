/*
 * Listens to the button on its own node and publishes one reused signal for each click.
 */
namespace Vrel.Campaign;

/// <summary>Makes its node's button open the main story's idle rewards.</summary>
public sealed class IdleRewardButton : Component
{
    [Inject] private readonly ISignalBus signalBus = null!;
    private readonly ChapterMapIdleRewardShowSignal signal = new();
    private Button? button;

    public void ShowReward() => signalBus.Publish(signal);

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        button.Clicked.Add(ShowReward);
    }

    /// <summary>
    /// The button is null if OnCreate has not run, and there is nothing to remove then.
    /// </summary>
    protected override void OnDestroy() => button?.Clicked.Remove(ShowReward);
}
