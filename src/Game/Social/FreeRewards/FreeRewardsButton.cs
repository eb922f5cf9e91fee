namespace Vrel.Presentation.Rewards;

/// <summary>Makes the button on its node open the free rewards.</summary>
public sealed class FreeRewardsButton(FreeRewardsWindow freeRewardsWindow) : Component
{
    private Button button = null!;

    protected override void OnCreate()
    {
        button = Node.Require<Button>();
        button.Clicked.Add(freeRewardsWindow.Show);
    }

    protected override void OnDestroy() => button.Clicked.Remove(freeRewardsWindow.Show);
}
