/*
 * Pins the rules of SignalBus for identity, type and timing of subscriptions. Handlers write to
 * the heard list, so its content shows who was reached and in what order.
 */
using Helmbright.Signals;

namespace Vrel.Tests.Framework;

public sealed class SignalBusTests
{
    private readonly SignalBus bus = new();
    private readonly List<string> heard = [];

    [Fact]
    public void OneMethodOfOneObjectIsOneSubscription()
    {
        var key = bus.Subscribe<Ring>(Hear);
        // Nothing here holds the first delegate any more, so the subscription must survive a
        // collection. A new delegate for the same method and object then yields the same key.
        GC.Collect();
        Assert.Equal(key, bus.Subscribe(new SignalHandler<Ring>(Hear)));

        Assert.True(bus.Publish(new Ring()));
        Assert.Single(heard);

        Assert.True(bus.Unsubscribe<Ring>(Hear));
        Assert.False(bus.Unsubscribe<Ring>(key));
        Assert.Null(bus.GetSubscriptors<Ring>());
        Assert.False(bus.Publish(new Ring()));
    }

    [Fact]
    public void DeliveryGoesByTheStatedType()
    {
        bus.Subscribe<Ring>(_ => heard.Add("ring"));
        bus.Subscribe<LoudRing>(_ => heard.Add("loud"));

        // The type argument decides, not the object's own type, so the LoudRing handler hears
        // nothing.
        bus.Publish<Ring>(new LoudRing());
        Assert.False(bus.Publish<Ring>(null));

        Assert.Equal(["ring"], heard);
    }

    [Fact]
    public void ChangesDuringADeliveryWaitForTheNextOne()
    {
        bus.Subscribe<Ring>(_ =>
        {
            bus.Unsubscribe<Ring>(Hear);
            bus.Subscribe<Ring>(_ => heard.Add("newcomer"));
        });
        bus.Subscribe<Ring>(Hear);

        // The first delivery still reaches Hear, although it was just unsubscribed, and skips the
        // newcomer; the second does the reverse.
        bus.Publish(new Ring());
        bus.Publish(new Ring());

        Assert.Equal(["method", "newcomer"], heard);
    }

    private void Hear(Ring ring) => heard.Add("method");

    private class Ring : Signal;

    private sealed class LoudRing : Ring;
}
