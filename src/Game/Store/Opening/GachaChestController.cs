/*
 * Holds a chest's contents and carries out its opening, which can happen once. The owner sets
 * sprite and contents first, since the contents fix the rarity that picks the light. A tap calls
 * OpenChest; the Opening routine then raises OnChestOpenStart, starts light and animation
 * together, waits them out, hides the chest and hands the contents on through OnChestOpenEnd.
 */
using System.Collections;

namespace Vrel.Store;

/// <summary>The chest on the stage. The rarest hero inside decides how grandly it opens.</summary>
public sealed partial class GachaChestController : Component
{
    private const string ANIMATOR_TRIGGER_OPEN = "Open";
    private const float WAIT_TIME_AFTER_OPEN_ANIMATION = 0.4f;

    private readonly Template currencyFX = ChestOpeningEffect.Of(CharacterRarity.VeryCommon);
    private readonly Template commonFragmentFX = ChestOpeningEffect.Of(CharacterRarity.Common);
    private readonly Template rareFragmentFX = ChestOpeningEffect.Of(CharacterRarity.Rare);
    private readonly Template epicFragmentFX = ChestOpeningEffect.Of(CharacterRarity.Epic);
    private readonly Template legendaryFragmentFX = ChestOpeningEffect.Of(CharacterRarity.Legendary);
    private readonly Template mythicFragmentFX = ChestOpeningEffect.Of(CharacterRarity.Mythic);

    private Image chestImage = null!;
    private Animator chestAnimator = null!;
    private Node fxContainer = null!;
    private List<ChestItem> contents = [];
    private CharacterRarity maxFragmentRarity;
    private bool opened;

    public delegate void GachaChestAction();

    public delegate void ClaimChestContentsAction(List<ChestItem> contents);

    public event GachaChestAction? OnChestOpenStart;

    public event ClaimChestContentsAction? OnChestOpenEnd;

    public void SetChestSprite(Sprite sprite) => chestImage.Sprite = sprite;

    public void SetChestContents(List<ChestItem> items)
    {
        contents = items;
        // Max over nullable rarities skips heroes that aren't found and gives null when nothing is
        // left, so a chest of currencies alone falls back to VeryCommon and thereby to currencyFX.
        maxFragmentRarity = items.Where(item => item.itemType == ChestItem.ItemType.Fragment)
            .Max(item => PlayFabData.GetCharacter(item.itemId)?.rarity) ?? CharacterRarity.VeryCommon;
    }

    public void OpenChest()
    {
        // A further tap during the animation would otherwise start a second routine and show the
        // contents twice.
        if (!opened)
        {
            opened = true;
            StartRoutine(Opening());
        }
    }

    public void ShowChestContents() => OnChestOpenEnd?.Invoke(contents);

    public Template GetOpenFX(CharacterRarity rarity) => rarity switch
    {
        CharacterRarity.Common => commonFragmentFX,
        CharacterRarity.Rare => rareFragmentFX,
        CharacterRarity.Epic => epicFragmentFX,
        CharacterRarity.Legendary => legendaryFragmentFX,
        CharacterRarity.Mythic => mythicFragmentFX,
        _ => currencyFX,
    };

    private IEnumerator Opening()
    {
        OnChestOpenStart?.Invoke();
        GetOpenFX(maxFragmentRarity).Instantiate(fxContainer);
        chestAnimator.SetTrigger(ANIMATOR_TRIGGER_OPEN);

        // The animator takes the trigger in its next update.
        yield return null;
        yield return Wait.EndOfFrame;
        // State is now Open, 1.2 + 0.45 = 1.65 s long, which makes a wait of 2.05 s. Read before
        // the trigger was taken, Length would be that of Fall or Idle.
        yield return Wait.RealSeconds(chestAnimator.State.Length + WAIT_TIME_AFTER_OPEN_ANIMATION);
        Node.Active = false;
        ShowChestContents();
    }
}
