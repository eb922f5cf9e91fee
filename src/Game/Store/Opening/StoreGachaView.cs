/*
 * Runs the opening of a bought chest from its arrival to the player's leaving. ShowPanel, called
 * once a purchase has been applied, puts a chest on the stage and blocks continuing. The chest's
 * events then drive the view: its start hides the prompt, its end calls ShowChestContents, which
 * lays out the prizes, lights the spotlight and allows continuing after a wait. Leave hides the
 * panel and raises Left. shownChests holds the chests on the stage, so that their events can be
 * followed and dropped with the view.
 */
using System.Collections;

namespace Vrel.Store;

/// <summary>The stage on which a bought chest is opened. Everything in it has been credited already.</summary>
public sealed partial class StoreGachaView : Component
{
    private const float SecondsBetweenFragments = 0.16f;

    public Button tapToContinueButton = null!;
    public float tapToContinueWaitTime = 0.5f;

    private readonly Template<GachaChestController> chestTemplate = new(GachaChestController.Build);
    private readonly Template<GachaFragment> fragmentTemplate = new(GachaFragment.Build);
    private readonly Template<UI_Reward_Item> currencyTemplate = new(CurrencySlot);
    private readonly List<GachaChestController> shownChests = [];

    private Node gachaPanel = null!;
    private Node chestsContainer = null!;
    private Node fragmentsContainer = null!;
    private Node currenciesContainer = null!;
    private GachaSpotlight spotlight = null!;
    private Node skipPanel = null!;
    private Node tapToOpenText = null!;
    private Node tapToContinueText = null!;

    /// <summary>The player has left the stage.</summary>
    public Listeners Left { get; } = new();

    public static void ClearContainer(Node parent) => parent.DestroyChildren();

    public void ShowPanel(Sprite gachaChestSprite, List<ChestItem> acquiredItems, bool clear)
    {
        if (clear)
        {
            ClearPanel();
        }

        CreateChest(gachaChestSprite, acquiredItems);
        gachaPanel.Active = tapToOpenText.Active = true;
        AllowContinue(false);
        Sounds.Play("effects/whoosh");
    }

    public void ClearPanel()
    {
        // A wait left from the last opening would otherwise allow continuing while the new chest
        // is still closed.
        StopRoutines();
        // The handlers go before the chests do, so a chest cleared in mid-opening can't put its
        // prizes on the new stage.
        shownChests.ForEach(Ignore);
        shownChests.Clear();
        spotlight.Hide();
        ClearContainer(chestsContainer);
        ClearContainer(fragmentsContainer);
        ClearContainer(currenciesContainer);
    }

    public void CreateChest(Sprite sprite, List<ChestItem> contents)
    {
        var chest = chestTemplate.Instantiate(chestsContainer);
        chest.SetChestSprite(sprite);
        chest.SetChestContents(contents);
        shownChests.Add(chest);
        Follow(chest);
    }

    public void ChestOpenStartHandler() => tapToOpenText.Active = false;

    public void ShowChestContents(List<ChestItem> contents)
    {
        // They keep their places, but come out in the order of their rarity: the best is last.
        var fragments = contents.Where(item => item.itemType == ChestItem.ItemType.Fragment)
            .OrderBy(item => PlayFabData.GetCharacter(item.itemId)?.rarity).ToList();
        foreach (var item in contents)
        {
            // The prizes are built in the order of contents, but turn is the place by rarity:
            // given an Epic hero before a Common one, the Epic takes the first cell with a delay
            // of 0.32 s, and the Common the second with 0.16 s.
            if (fragments.IndexOf(item) is >= 0 and var turn)
            {
                fragmentTemplate.Instantiate(fragmentsContainer)
                    .Show(item, delay: (turn + 1) * SecondsBetweenFragments, source: chestsContainer);
            }
            else
            {
                currencyTemplate.Instantiate(currenciesContainer).Show(item, $"{item.amount}");
            }
        }

        Arrange(fragments.Count, contents.Count - fragments.Count);
        // The list is sorted, so its last entry is the rarest; without fragments the spotlight
        // gets null.
        var rarest = fragments is [.., var last] ? PlayFabData.GetCharacter(last.itemId) : null;
        spotlight.Show(rarest, inPerson: fragments.Count <= MostBesideHero);
        Sounds.Play(fragments.Count > 0 ? "effects/reveal" : "effects/reward");
        // Continuing waits until the last fragment sets out, and tapToContinueWaitTime longer:
        // five fragments make 5 × 0.16 + 0.5 = 1.3 s.
        StartRoutine(AllowContinueSoon(secondsToAppear: fragments.Count * SecondsBetweenFragments));
    }

    public void Skip() => gachaPanel.Active = false;

    protected override void OnEnable() => shownChests.ForEach(Follow);

    protected override void OnDisable() => shownChests.ForEach(Ignore);

    private void Follow(GachaChestController chest)
    {
        chest.OnChestOpenStart += ChestOpenStartHandler;
        chest.OnChestOpenEnd += ShowChestContents;
    }

    private void Ignore(GachaChestController chest)
    {
        chest.OnChestOpenStart -= ChestOpenStartHandler;
        chest.OnChestOpenEnd -= ShowChestContents;
    }

    private IEnumerator AllowContinueSoon(float secondsToAppear)
    {
        yield return Wait.RealSeconds(secondsToAppear + tapToContinueWaitTime);
        AllowContinue(true);
    }

    private void AllowContinue(bool allowed)
    {
        // Skip and continue take turns, so the player sees one of the two at a time.
        skipPanel.Active = !allowed;
        tapToContinueText.Active = tapToContinueButton.Interactable = allowed;
    }

    private void Leave()
    {
        Skip();
        Left.Invoke();
    }
}
