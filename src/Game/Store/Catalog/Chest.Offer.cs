using System.Globalization;

namespace Vrel.Store;

public sealed partial class Chest
{
    public const string STORE_ITEM_POP_UP_LAST_TIME_SHOWN_PREFIX = "popUp_lastTime_";

    /// <summary>In seconds from the catalog's arrival.</summary>
    public float offerTimeToStart;

    /// <summary>In seconds from the catalog's arrival; 0 for an item that stays.</summary>
    public float offerTimeToEnd;

    private DateTime arrivedAt;

    public DateTime OfferTimeToStart => Clock.Now.AddSeconds(offerTimeToStart);

    public DateTime OfferTimeToEnd => Clock.Now.AddSeconds(offerTimeToEnd);

    public bool Expires => offerTimeToEnd != 0;

    /// <summary>What is left of <see cref="offerTimeToEnd"/>, rounded up so that no countdown ends early.</summary>
    public float SecondsLeft =>
        (float)Math.Max(0, Math.Ceiling(offerTimeToEnd - (Clock.UtcNow - arrivedAt).TotalSeconds));

    /// <summary>Whether the backend has news of it: it has left the shelf, or a claim has come due.</summary>
    public bool IsOutdated =>
        (Expires && SecondsLeft <= 0) || (IsTimed && pendingTimedClaims <= 0 && currentCooldown <= 0);

    public StoreItemPopUpData? OfferPopUpData => storeItemCustomData?.popUpData;

    public bool HasOfferPopUp => OfferPopUpData is not null;

    public bool HasToShowPopUp => OfferPopUpData is { } popUp
        && (StoredPopUpTime is not { } shown
            || (popUp.showRepeatedly && (Clock.Now - shown).TotalSeconds >= popUp.showCooldown));

    public DateTime PopUpLastTimeShown => StoredPopUpTime ?? Clock.Now;

    private DateTime? StoredPopUpTime => DateTime.TryParseExact(
        Prefs.GetString(STORE_ITEM_POP_UP_LAST_TIME_SHOWN_PREFIX + ItemId),
        "o",
        CultureInfo.InvariantCulture,
        DateTimeStyles.RoundtripKind,
        out var time) ? time : null;

    /// <summary>Remembers on this device when an offer's popup was shown.</summary>
    public static void StorePopUpTime(string itemId, DateTime localTime) => Prefs.SetString(
        STORE_ITEM_POP_UP_LAST_TIME_SHOWN_PREFIX + itemId, localTime.ToString("o", CultureInfo.InvariantCulture));
}
