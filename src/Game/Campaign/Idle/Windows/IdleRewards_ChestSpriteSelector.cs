/*
 * Keeps the chest picture in step with one generator, which it looks up when enabled and reads on
 * each update.
 */
namespace Vrel.Campaign;

/// <summary>The chest of an event's or journey's generator.</summary>
public sealed class IdleRewards_ChestSpriteSelector : IdleChest
{
    public string idleRewardsGeneratorId = "";

    private IdleRewardsGenerator? idleRewardsGenerator;

    public static Node Build(string generatorId, float size) =>
        new IdleRewards_ChestSpriteSelector { idleRewardsGeneratorId = generatorId }.Show(size);

    /// <summary>
    /// A missing generator counts as 0 seconds and gives the first chest.
    /// </summary>
    public void UpdateView() => idleChestImage.Sprite = GetChestSpriteForTimer(idleRewardsGenerator?.Timer ?? 0);

    protected override void OnEnable()
    {
        idleRewardsGenerator = IdleGeneratorsManager.Instance.GetIdleRewardsGenerator(idleRewardsGeneratorId);
        // With no generator to follow, the component switches itself off and the picture stays as
        // built.
        Enabled = idleRewardsGenerator is not null;
    }

    protected override void OnUpdate() => UpdateView();
}
