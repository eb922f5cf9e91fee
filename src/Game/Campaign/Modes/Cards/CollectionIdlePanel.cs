/*
 * Shows a chest and a button for the idle generator that belongs to a collection. Build makes the
 * nodes and hands the component back through its out parameter, hidden at first. SetData then
 * binds it to a collection id and can be called again with another id, since it replaces the click
 * handler and the ids.
 */
namespace Vrel.Campaign;

/// <summary>The chest on an event's or a journey's card, which opens the window of its idle generator.</summary>
public sealed class CollectionIdlePanel : Component
{
    private Node idleRewardsPanel = null!;
    private Button idleRewardsButton = null!;
    private IdleRewards_ChestSpriteSelector idleRewards_ChestSpriteSelector = null!;
    private InGameNotification_IdleGenerator inGameNotification = null!;

    public static Node Build(out CollectionIdlePanel panel)
    {
        // Made before the nodes, because the calls below store their results in its fields.
        panel = new CollectionIdlePanel();
        return Column(8,
            Group("Prize",
                Kit.Rays(Palette.Light, 270).Faded(0.6f),
                IdleRewards_ChestSpriteSelector.Build("", 190).Ref(out panel.idleRewards_ChestSpriteSelector))
                .Sized(220),
            Kit.SmallButton("CollectionIdle", out panel.idleRewardsButton, ("Events", "idle_rewards"), Tone.Secondary)
                .Wide(240).WithBadge(out panel.inGameNotification))
            .Named("Idle").Wide(296).Hidden().Ref(out panel.idleRewardsPanel).With(panel);
    }

    public void SetData(string collectionId)
    {
        // Without this, each further call would add a handler, and one press would open several
        // windows.
        idleRewardsButton.Clicked.RemoveAll();
        if (IdleGeneratorRewards_View.Of(collectionId) is { } window)
        {
            idleRewardsButton.Clicked.Add(window.ShowReward);
        }

        idleRewards_ChestSpriteSelector.idleRewardsGeneratorId = collectionId;
        idleRewards_ChestSpriteSelector.Enabled = true;
        inGameNotification.SetGeneratorId(collectionId);
        // Only a collection with an entry in the idle generator data shows the panel.
        idleRewardsPanel.Active = PlayFabData.idleGeneratorsData.ContainsKey(collectionId);
    }
}
