/*
 * Paints one tile with a picture and a quantity. Build creates the labels and images, after which
 * a caller fills the tile through SetValue for a general reward or SetFragmentValue for a hero's
 * fragments. The general pictures come from the nested RewardSprites, and those of chests and
 * fragments from the shared references manager.
 */
namespace Vrel.Campaign;

/// <summary>A single reward tile, filled by the kind of reward rather than by a currency code.</summary>
public sealed class RewardView : Component
{
    /// <summary>
    /// Created with the tile, so the sprites are looked up once for each tile and SetValue only
    /// picks among them.
    /// </summary>
    private readonly RewardSprites rewardSprites = new();
    private Label quantityText = null!;
    private Image frame = null!;
    private Image image = null!;

    public enum RewardType
    {
        Gold,
        CharacterXP,
        SkillResource,
        PlayerXP,
        Gems,
        ArenaCoins,
        BronzeChest,
        SilverChest,
    }

    public static Node Build() => Group<RewardView>("Reward", view =>
    [
        Picture(out view.image).Fill(18),
        Picture(out view.frame).Fill(-6),
        Kit.Number(out view.quantityText).AtMost(120).At(Anchor.BottomRight, 9, 5),
    ]).Sized(128).On("kit/item-slot");

    /// <summary>
    /// The text is shown as it comes, so the caller formats the number; SetFragmentValue formats
    /// its own amount.
    /// </summary>
    public void SetValue(RewardType rewardType, string text)
    {
        var art = Assets_ReferencesManager.Instance;
        // The last arm hands back the present sprite, so a value outside the enum changes the text
        // and leaves the picture.
        image.Sprite = rewardType switch
        {
            RewardType.Gold => rewardSprites.Gold,
            RewardType.CharacterXP => rewardSprites.CharacterXP,
            RewardType.SkillResource => rewardSprites.SkillResource,
            RewardType.PlayerXP => rewardSprites.PlayerXP,
            RewardType.Gems => rewardSprites.Gems,
            RewardType.ArenaCoins => rewardSprites.ArenaCoins,
            RewardType.BronzeChest => art.GetCurrencySprite(CurrencyCodes.BronzeChest),
            RewardType.SilverChest => art.GetCurrencySprite(CurrencyCodes.SilverChest),
            _ => image.Sprite,
        };
        quantityText.Text = text;
    }

    public void SetFragmentValue(string characterId, int amount)
    {
        image.Sprite = Assets_ReferencesManager.Instance.GetCharacterFragment(characterId);
        quantityText.Text = amount.ToFormattedString();
        // The frame follows the hero's rarity, found by id; SetValue leaves the frame alone.
        frame.Sprite = RewardsViewer.GetRarityFrame(characterId);
    }

    public sealed class RewardSprites
    {
        public readonly Sprite Gold = Assets.Sprite("icons/gold");
        public readonly Sprite CharacterXP = Assets.Sprite("icons/experience");
        public readonly Sprite SkillResource = Assets.Sprite("icons/skill");
        public readonly Sprite PlayerXP = Assets.Sprite("icons/player-xp");
        public readonly Sprite Gems = Assets.Sprite("icons/gem");
        public readonly Sprite ArenaCoins = Assets.Sprite("icons/arena-coin");
    }
}
