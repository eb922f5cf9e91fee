/*
 * Holds the attribution client and the event sending that platform services share, and leaves it
 * to them how to connect.
 */
using System.Globalization;
using Helmbright.Analytics;

namespace Vrel.App;

public abstract class BaseTenjinService : ITenjinService
{
    protected readonly IAttributionClient tenjin;

    protected BaseTenjinService(IAttributionClient tenjin)
    {
        this.tenjin = tenjin;
        Log.Info("Loading Tenjin");
    }

    public abstract void Connect();

    public void SendEvent(string eventId) => tenjin.SendEvent(eventId);

    /// <summary>
    /// The value travels as text, in a form that the device's language cannot change.
    /// </summary>
    public void SendEvent(string eventId, int value) =>
        tenjin.SendEvent(eventId, value.ToString(CultureInfo.InvariantCulture));
}
