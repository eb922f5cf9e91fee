/*
 * Matches the chest's sprite to the idle generator's timer, at once on enabling and then on each
 * timer update.
 */
namespace Vrel.Campaign;

/// <summary>The chest of the main story's generator.</summary>
public sealed class StoryMap_IdleRewards : IdleChest
{
    public static Node Build(float size) => new StoryMap_IdleRewards().Show(size);

    public void UpdateView() => idleChestImage.Sprite = GetChestSpriteForTimer(IdleGenerator.Instance.Timer);

    protected override void OnEnable()
    {
        IdleGenerator.OnTimerUpdate += UpdateView;
        UpdateView();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this chest.
    /// </summary>
    protected override void OnDisable() => IdleGenerator.OnTimerUpdate -= UpdateView;
}
