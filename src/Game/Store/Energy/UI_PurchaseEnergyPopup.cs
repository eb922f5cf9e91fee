/*
 * Shows one energy pool, counts down to its next recharge and sells a reload for gems. SetData
 * picks the pool and redraws everything; while the popup is enabled, each update of the cached
 * energy data runs it again. A purchase goes out through EnergyService, whose events come back
 * here to take the gems from the cached wallet, report the spending and close the popup. Those
 * events are heard from creation to destruction, the data updates only between enabling and
 * disabling.
 */
using System.Globalization;

namespace Vrel.Store;

/// <summary>Shows one energy pool and sells its next reload.</summary>
public sealed partial class UI_PurchaseEnergyPopup : Component
{
    private const string TITLE = "{0}";
    private const string TEXT = "{0}\n{1}\n{2}";
    private const string MAX_ENERGY = "ENERGY FULL.";
    private const string StoryFuel = "Story Fuel";
    private const string GroupId = "Energy Popup";
    private const string Text1Id = "energy_text_1";
    private const string Text2Id = "energy_text_2";
    private const string Text3Id = "energy_text_3";
    private const string AvailableId = "energy_available";
    private const string RoadFuelId = "energy_road";
    private const string ArenaFuelId = "energy_arena";
    private const string EventFuelId = "energy_event";
    private const string TournamentFuelId = "energy_tournament";

    private readonly EnergyService energyService = EnergyService.Instance;

    private Image energyImage = null!;
    private Label eneryTypeTitle = null!;
    private Label energyTypeText = null!;
    private Label energyTypeLoads = null!;
    private Label energyTypeLoadsPrice = null!;
    private Button buyEnergyButton = null!;
    private string energyId = "";
    private LevelEnergyData energyData = new();
    private Color defaultCostColor;
    private int shownSeconds;

    [Inject] private ILocalizationService localizationService = null!;

    private bool IsFull => energyData.currentEnergy >= energyData.maxEnergy;

    private string Fuel => GetFuelByEnergyId(energyId);

    private string LoudFuel => Fuel.ToUpper(CultureInfo.CurrentCulture);

    /// <summary>
    /// Whole seconds, cut off and not rounded: 89.7 seconds left give 89. A moment that has passed,
    /// or a pool without recharge data, gives 0.
    /// </summary>
    private int SecondsToRecharge => energyData.rechargeData is { } recharge
        ? Math.Max(0, (int)(recharge.nextRechargeTime - Clock.UtcNow).TotalSeconds)
        : 0;

    public void SetData(string energyId)
    {
        // Remembers the label's normal colour, but not while it shows the danger colour. Otherwise
        // a second call with too few gems would store that red as normal, and the price would stay
        // red once it became affordable.
        if (energyTypeLoadsPrice.Color != Palette.Danger)
        {
            defaultCostColor = energyTypeLoadsPrice.Color;
        }

        this.energyId = energyId;
        energyData = PlayFabData.GetEnergyData(energyId);
        energyImage.Sprite = Assets_ReferencesManager.Instance.GetEnergySprite(energyId);
        eneryTypeTitle.Text = StoreTexts.Fill(TITLE, LoudFuel);
        WriteMainText();
        energyTypeLoads.Text = Say(AvailableId, Fuel, energyData.LoadsLeft);
        energyTypeLoadsPrice.Text = $"{energyData.RechargePrice}";

        var affordable = PlayFabData.currencies.Gems >= energyData.RechargePrice;
        // The button disappears when the pool is full or its loads are used up, for example 3 of
        // 3. Too few gems only disable it, so the price stays readable.
        buyEnergyButton.Node.Active = !IsFull && energyData.currentLoads < energyData.maxLoads;
        buyEnergyButton.Interactable = affordable;
        energyTypeLoadsPrice.Color = affordable ? defaultCostColor : Palette.Danger;
    }

    /// <summary>
    /// Only sends the request. Gems are taken and the popup closes when the service raises one of
    /// its two events.
    /// </summary>
    public void PurchaseEnergyLoadButtonPress() => energyService.PurchaseEnergyLoad(energyId);

    public void ClosePopup() => Node.Active = false;

    public void RefreshEnergyData()
    {
        // Leaves the popup as it is when the cache holds no pool under the current id.
        if (PlayFabData.levelEnergy.ContainsKey(energyId))
        {
            SetData(energyId);
        }
    }

    /// <summary>
    /// Any other id, null included, counts as story energy, whose name is a constant and not looked
    /// up in the localization.
    /// </summary>
    public string GetFuelByEnergyId(string? energyId) => energyId switch
    {
        GameModes.Girls => Say(RoadFuelId),
        GameModes.Event => Say(EventFuelId),
        GameModes.Arena => Say(ArenaFuelId),
        GameModes.Tournament => Say(TournamentFuelId),
        _ => StoryFuel,
    };

    /// <summary>
    /// The order decides: a pool without recharge data shows the time to the daily reset even when
    /// it is full. Only then is a full pool told apart from one that is still recharging.
    /// </summary>
    public string GetNextReloadString() =>
        energyData.rechargeData is null ? Say(Text2Id, Fuel, UserLoginData.TimeForDailyReset.ToTimeLeftString())
        : IsFull ? localizationService.Item(GroupId, "energy_full", MAX_ENERGY)
        : Say(AvailableId, LoudFuel, SecondsToRecharge.ToTimeLeftString());

    public string GetYouCanBuyString() => IsFull ? "" : Say(Text3Id, LoudFuel);

    protected override void OnEnable() => PlayFabData.OnUpdateEnergyData += RefreshEnergyData;

    // The service is heard while hidden too: a reload must be paid for even if the popup was closed meanwhile.
    protected override void OnCreate()
    {
        energyService.OnPurchaseEnergyLoad += HandleOnPurchaseEnergyLoad;
        energyService.OnPurchaseEnergyLoadError += HandleOnPurchaseEnergyLoadError;
    }

    protected override void OnUpdate()
    {
        // Compares whole seconds, so the text is rebuilt when the visible countdown changes and
        // not on every frame.
        if (SecondsToRecharge != shownSeconds)
        {
            WriteMainText();
        }
    }

    protected override void OnDisable() => PlayFabData.OnUpdateEnergyData -= RefreshEnergyData;

    protected override void OnDestroy()
    {
        energyService.OnPurchaseEnergyLoad -= HandleOnPurchaseEnergyLoad;
        energyService.OnPurchaseEnergyLoadError -= HandleOnPurchaseEnergyLoadError;
    }

    /// <summary>
    /// The service raises this before it stores the new pool, so energyData still holds the price
    /// that was paid. Reading it after the update could charge and report the price of the next
    /// reload.
    /// </summary>
    private void HandleOnPurchaseEnergyLoad()
    {
        PlayFabData.currencies.UseCurrency(CurrencyCodes.Gems, energyData.RechargePrice);
        GemSpending.Report(GemSpending.EnergyReload, energyId, energyData.RechargePrice);
        Sounds.Play("effects/reward");
        ClosePopup();
    }

    /// <summary>
    /// Nothing was taken from the cached wallet before the reply, so a failure has nothing to give
    /// back.
    /// </summary>
    private void HandleOnPurchaseEnergyLoadError() => ClosePopup();

    private void WriteMainText()
    {
        // Records the second being written, which OnUpdate compares against; without this it would
        // rewrite the text on every frame.
        shownSeconds = SecondsToRecharge;
        energyTypeText.Text =
            StoreTexts.Fill(TEXT, Say(Text1Id, energyData.currentEnergy), GetNextReloadString(), GetYouCanBuyString());
    }

    /// <summary>
    /// Looks the text up in this popup's group, then puts the values into its placeholders.
    /// </summary>
    private string Say(string itemId, params object[] values) =>
        StoreTexts.Fill(localizationService.Item(GroupId, itemId), values);
}
