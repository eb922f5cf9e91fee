namespace Vrel.Store;

/// <summary>Says how long an offer has left, and reloads the catalog when that is over.</summary>
public sealed class ChestTimeLeftCountdown : CountdownWithAction
{
    private readonly LocalizableItem timerItem = StoreTexts.Format("ends_in");

    [Inject] private ILocalizationService? localizationService = null;

    public ChestTimeLeftCountdown() =>
        AddOnCountdownEndAction(() => StoreController.Instance.GetStoreCatalogTabs(silent: false));

    /// <summary>Hides itself for an item that does not end.</summary>
    public void CountDownTo(Chest offer)
    {
        Node.Active = offer.Expires;
        if (offer.Expires)
        {
            StartCountdown(offer.SecondsLeft);
            SetCountdownText();
        }
    }

    public override void SetCountdownText()
    {
        if (localizationService?.Item(timerItem.GroupId, timerItem.ItemId) is { } format)
        {
            countdownText?.Text = StoreTexts.Fill(format, countdown.ToTimeLeftString());
        }
    }
}
