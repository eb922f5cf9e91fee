namespace Vrel.Ui;

/// <summary>
/// Flies a reward's currencies from their slots into the top bar. Crediting them is up to the caller.
/// </summary>
public sealed partial class VFXCurrencyController : Component
{
    public Template<VFXRewardAnimator> vfxTemplate = null!;
    public Node defaultOrigin = null!;
    public Node defaultTarget = null!;
    public EconomyBarController economyBar = null!;

    /// <summary>How long the bar shows only what is flying into it, in seconds of game time.</summary>
    public float waitingTime = 1.2f;

    private bool overrideOrigin;

    public static VFXCurrencyController Instance { get; private set; } = null!;

    private Node? forcedOrigin { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>The components of a type on a node's direct children.</summary>
    public static T[] FindObjectsOfTypeInTransform<T>(Node? parent)
        where T : class => [.. parent?.Children.Select(child => child.Get<T>()).OfType<T>() ?? []];

    /// <param name="reward">What flies.</param>
    /// <param name="anchorType">Where its slots are.</param>
    /// <param name="action">Runs once, when the bar is back to normal.</param>
    public void ShowRewardVFX(Reward? reward, VFXAnchorType anchorType = VFXAnchorType.Standard, Action? action = null)
    {
        BorrowBar(waitingTime, action);
        var lines = reward is null ? [] : RewardsViewer.GetRewardViewData(reward);
        Fly(lines.Select(line => line.currencyId).Where(Flies), anchorType);

        static bool Flies(string id) => id is not (CurrenciesData.SHARDS_ID or CurrenciesData.EXTRA_SHARDS_ID);
    }

    /// <summary>With <see cref="VFXAnchorType.Standard"/>, the first currency starts at the origin itself.</summary>
    public void ShowRewardVFX(Reward? reward, Node forcedOrigin, VFXAnchorType anchorType)
    {
        this.forcedOrigin = forcedOrigin;
        overrideOrigin = anchorType == VFXAnchorType.Standard;
        ShowRewardVFX(reward, anchorType);
    }

    /// <summary>Fragments do not fly, so a chest of nothing else ends the effect at once.</summary>
    public void ShowChestRewardVFX(ChestItem[] chestItems, VFXAnchorType anchorType, Action? action)
    {
        var currencies = Array.FindAll(chestItems, item => item.itemType == ChestItem.ItemType.Currency);
        BorrowBar(currencies.Length > 0 ? waitingTime : 0, action);
        Fly(currencies.Select(item => item.itemId), anchorType);
    }

    public (Node Origin, Node Target) FindRewardContainers(string currencyId, VFXAnchorType anchorType)
    {
        IEnumerable<UI_Reward_Item> slots = anchorType == VFXAnchorType.Closest
            ? FindObjectsOfTypeInTransform<UI_Reward_Item>(forcedOrigin)
            : Scenes.FindAll<UI_Reward_Item>();
        var origin = slots.FirstOrDefault(slot => slot.CurrencyID == currencyId);
        var target = Scenes.FindAll<EconomyBar_CurrencyItem_Resource>()
            .FirstOrDefault(item => item.GetCurrencyId() == currencyId);
        return (origin?.Node ?? defaultOrigin, target?.Node ?? defaultTarget);
    }

    protected override void OnCreate() => Instance = this;

    private void BorrowBar(float seconds, Action? then)
    {
        economyBar.ClearForAnim();
        After(seconds, () =>
        {
            economyBar.SetCurrentLayout();
            then?.Invoke();
        });
    }

    private void Fly(IEnumerable<string> currencyIds, VFXAnchorType anchorType)
    {
        var flying = currencyIds.ToList();

        // Each item that appears moves those beside it, so all are shown before any is aimed at.
        flying.ForEach(economyBar.SetCurrencyViewById);
        foreach (var currencyId in flying)
        {
            var (origin, target) = FindRewardContainers(currencyId, anchorType);
            ShowVFX(origin, target, Assets_ReferencesManager.Instance.GetCurrencySprite(currencyId));
        }

        overrideOrigin = false;
        if (flying.Count > 0)
        {
            Sounds.Play("effects/coin");
        }
    }

    private void ShowVFX(Node origin, Node target, Sprite? sprite)
    {
        var start = overrideOrigin ? forcedOrigin ?? origin : origin;
        overrideOrigin = false;
        start.LayOutNow();
        target.LayOutNow();
        vfxTemplate.Instantiate(Node).SetVFX(start, target, sprite);
    }
}
