/*
 * Fills one prize with a hero's fragments and starts its animation. Show looks up the hero, sets
 * the slot, name, progress and tags, adds the halo for the rarity and last plays the state, whose
 * sampling reads the delay, source and amount stored here. StoreGachaView makes a new instance for
 * each fragment item.
 */
namespace Vrel.Store;

/// <summary>One hero's fragments on the stage: the portrait in its light, and what they add up to.</summary>
public sealed partial class GachaFragment : Component
{
    private readonly Template commonFX = RarityLight.Halo(CharacterRarity.Common);
    private readonly Template rareFX = RarityLight.Halo(CharacterRarity.Rare);
    private readonly Template epicFX = RarityLight.Halo(CharacterRarity.Epic);
    private readonly Template legendaryFX = RarityLight.Halo(CharacterRarity.Legendary);
    private readonly Template mythicFX = RarityLight.Halo(CharacterRarity.Mythic);

    private Animator animator = null!;
    private Node fxContainer = null!;
    private Node body = null!;
    private UI_Reward_Item slot = null!;
    private Label heroName = null!;
    private FragmentProgress progress = null!;
    private Node news = null!;
    private Node canRecruit = null!;
    private Node canRankUp = null!;
    private Node? source;
    private float delay;
    private int amount;

    /// <param name="delay">Seconds until it appears.</param>
    /// <param name="source">What it flies out of.</param>
    public void Show(ChestItem fragments, float delay, Node source)
    {
        var hero = PlayFabData.GetCharacter(fragments.itemId)!;
        this.delay = delay;
        this.source = source;
        amount = fragments.amount;
        slot.Show(fragments, $"{fragments.amount}");
        heroName.Text = hero.Name;
        // The purchase has already added the new fragments to the inventory; Appear withholds them
        // at first and releases them as the bar counts.
        progress.Show(hero);
        // At most one of the two tags is active: IsUnlocked decides between recruiting and ranking
        // up.
        canRecruit.Active = hero is { HasFragmentsToAdvance: true, IsUnlocked: false };
        canRankUp.Active = hero is { HasFragmentsToAdvance: true, IsUnlocked: true };
        SetFragmentRarity(hero.rarity);
        animator.Play(AppearState);
    }

    /// <summary>
    /// Adds a halo and removes none, so it suits an instance that is shown once.
    /// </summary>
    public void SetFragmentRarity(CharacterRarity rarity) => GetFragmentFX(rarity).Instantiate(fxContainer);

    public Template GetFragmentFX(CharacterRarity rarity) => rarity switch
    {
        CharacterRarity.Rare => rareFX,
        CharacterRarity.Epic => epicFX,
        CharacterRarity.Legendary => legendaryFX,
        CharacterRarity.Mythic => mythicFX,
        _ => commonFX,
    };
}
