/*
 * Builds a corner badge and keeps its number and visibility in step: a derived item only passes
 * its count to ShowCount, and the badge stays hidden until a count above 0 arrives.
 */
namespace Vrel.Presentation.Friends;

/// <summary>A red count on a corner, hidden at 0.</summary>
public abstract class CounterItem : Component
{
    private Node notificationContainer = null!;
    private Label notificationsCounter = null!;

    protected static Node Build(CounterItem item) =>
        Point("Badge", Kit.Count(out item.notificationsCounter).Hidden().Ref(out item.notificationContainer))
            .At(Anchor.TopRight, 14, 14).With(item);

    protected void ShowCount(int count)
    {
        notificationsCounter.Text = $"{count}";
        notificationContainer.Active = count > 0;
    }
}
