/*
 * Handles the battle pass on the ladder screen: whether it is owned, on offer or neither, and its
 * purchase. The buy button opens the confirmation popup, whose event leads to PurchaseBattlePass.
 * On success the passes in the reply replace the held ones, the cost comes off the local balance,
 * and the whole view is refreshed.
 */
namespace Vrel.Campaign;

public sealed partial class GameMissionView
{
    [Inject] private readonly IBattlePassService battlePassService = null!;

    private Node panelHasBattlePass = null!;
    private Node panelPurchaseBattlePass = null!;
    private Label txtCurrency = null!;
    private BattlePassConfirmationPopup confirmationPopup = null!;
    private Button btnPurchaseBattlePass = null!;
    private Dictionary<string, BattlePass> battlePasses = [];

    /// <summary>
    /// Needs the ladder from SetView, as it reads the pass id from there.
    /// </summary>
    public bool HasBattlePass => battlePassService.HasBattlePass(battlePasses, gameMission.battlePassId);

    /// <summary>A pass that the server does not list is not offered.</summary>
    public void SetBattlePassPanel()
    {
        // Null both when the pass is owned and when it is not listed; in the second case neither
        // panel shows.
        var offer = HasBattlePass ? null : battlePasses.GetValueOrDefault(gameMission.battlePassId);
        panelHasBattlePass.Active = HasBattlePass;
        panelPurchaseBattlePass.Active = offer is not null;
        if (offer is null)
        {
            return;
        }

        var balance = PlayFabData.currencies.GetCurrency(CurrenciesData.BATTLE_TICKETS);
        var ticket = Assets_ReferencesManager.Instance.GetCurrencySprite(CurrenciesData.BATTLE_TICKETS);
        txtCurrency.Text = $"{balance.ToFormattedString()}/{offer.cost.ToFormattedString()}";
        confirmationPopup.SetData(balance, offer.cost, ticket);
        // An exact balance is enough: 100 tickets buy a pass that costs 100.
        btnPurchaseBattlePass.Interactable = balance >= offer.cost;
    }

    // Tickets spent in the store over the ladder must not leave the pass looking affordable.
    private void RefreshBattlePassPanel()
    {
        // The currency event can come while no ladder has been set yet.
        if (gameMission is not null)
        {
            SetBattlePassPanel();
        }
    }

    public void ShowBattlePassPurchaseConfirmationPopup() => confirmationPopup.Show();

    public void PurchaseBattlePass() => Purchase(gameMission.battlePassId).Forget();

    private async Task Purchase(string battlePassId)
    {
        UI_LoadingPopup.Instance.Show(blockingUI: true, locked: false);
        var result = await battlePassService.PurchaseBattlePass(battlePassId);
        UI_LoadingPopup.Instance.Hide(unlock: true);
        if (!result.IsSuccessful)
        {
            return;
        }

        // Replaced before the currency changes, so a panel refresh set off by that change already
        // finds the pass owned.
        battlePasses = result.CloudScriptResult.Read<Dictionary<string, BattlePass>>()!;
        PlayFabData.currencies.AddCurrency(CurrenciesData.BATTLE_TICKETS, -battlePasses[battlePassId].cost);
        // The passes and the balance are updated even if the screen has gone; only the sound and
        // the refresh need it alive.
        if (!IsDestroyed)
        {
            Sounds.Play("effects/reward");
            RefreshView();
        }
    }
}
