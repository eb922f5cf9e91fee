using System.Collections;

namespace Vrel.Store;

/// <summary>The stage on which a bought chest is opened. Everything in it has been credited already.</summary>
public sealed partial class StoreGachaView : Component
{
    private const float SecondsBetweenFragments = 0.12f;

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
        StopRoutines();
        shownChests.ForEach(Ignore);
        shownChests.Clear();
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
        var fragments = 0;
        foreach (var item in contents)
        {
            if (item.itemType == ChestItem.ItemType.Fragment)
            {
                fragmentTemplate.Instantiate(fragmentsContainer).Show(item, delay: fragments * SecondsBetweenFragments);
                fragments++;
            }
            else
            {
                currencyTemplate.Instantiate(currenciesContainer).Show(item, $"{item.amount}");
            }
        }

        Arrange(fragments);
        Sounds.Play(fragments > 0 ? "effects/reveal" : "effects/reward");
        StartRoutine(AllowContinueSoon());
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

    private IEnumerator AllowContinueSoon()
    {
        yield return Wait.RealSeconds(tapToContinueWaitTime);
        AllowContinue(true);
    }

    private void AllowContinue(bool allowed)
    {
        skipPanel.Active = !allowed;
        tapToContinueText.Active = tapToContinueButton.Interactable = allowed;
    }

    private void Leave()
    {
        Skip();
        Left.Invoke();
    }
}
