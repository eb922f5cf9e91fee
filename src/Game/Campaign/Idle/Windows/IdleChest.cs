/*
 * Picks one of four chest pictures by the seconds a generator has run. A subclass builds the node
 * with Show, which also fills idleChestImage, and then sets that image from
 * GetChestSpriteForTimer.
 */
namespace Vrel.Campaign;

/// <summary>A picture of loot that grows grander as a generator's time piles up.</summary>
public abstract class IdleChest : Component
{
    public Sprite chestSprite1 = Assets.Sprite("chests/bronze");
    public Sprite chestSprite2 = Assets.Sprite("chests/silver");
    public Sprite chestSprite3 = Assets.Sprite("chests/gold");
    public Sprite chestSprite4 = Assets.Sprite("chests/gold-open");
    public float timeForChestSprite2 = 3600;
    public float timeForChestSprite3 = 14400;
    public float timeForChestSprite4 = 28800;

    protected Image idleChestImage = null!;

    /// <summary>
    /// Tested from the highest threshold down, so the thresholds must rise. The comparison is
    /// strict: 3600 still gives chestSprite1, and 3601 gives chestSprite2.
    /// </summary>
    public Sprite GetChestSpriteForTimer(float timer) =>
        timer > timeForChestSprite4 ? chestSprite4
        : timer > timeForChestSprite3 ? chestSprite3
        : timer > timeForChestSprite2 ? chestSprite2
        : chestSprite1;

    protected Node Show(float size) =>
        Group("Chest", Kit.Icon(out idleChestImage, size).With(new Sway { Swell = 0.02f })).Sized(size).With(this);
}
