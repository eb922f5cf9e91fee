namespace Vrel.Ui;

/// <summary>
/// Lets the popups that open by themselves (daily rewards, offers, a level-up, the name, a tutorial) come one at a
/// time, in the order in which they asked.
/// </summary>
public static class PopupTurns
{
    private static readonly List<Turn> Queue = [];

    /// <summary>Whether a popup is having its turn, or waiting for one.</summary>
    public static bool IsBusy => Queue.Exists(turn => !turn.Owner.IsDestroyed);

    /// <summary>Opens a popup once those before it have closed. Its turn lasts while its node is shown.</summary>
    public static void Take(Component owner, Node popup, Action open) => Take(owner, () => popup.IsActiveInScene, open);

    /// <param name="owner">Its end gives up the turn. While it waits for one, it gets no second.</param>
    /// <param name="isOpen">Asked once a frame after <paramref name="open"/>; the turn ends when it is false.</param>
    /// <param name="open">Runs at once when nobody is ahead. It may find that there is nothing left to show.</param>
    public static void Take(Component owner, Func<bool> isOpen, Action open)
    {
        Queue.RemoveAll(turn => turn.Owner.IsDestroyed);
        if (!Queue.Skip(1).Any(turn => turn.Owner == owner))
        {
            Queue.Add(new Turn(owner));
            Run(Queue[^1], isOpen, open).Forget();
        }
    }

    private static async Task Run(Turn turn, Func<bool> isOpen, Action open)
    {
        try
        {
            await Frames.Until(() => turn.Owner.IsDestroyed || Queue[0] == turn);
            if (!turn.Owner.IsDestroyed)
            {
                open();
                await Frames.Until(() => turn.Owner.IsDestroyed || !isOpen());
            }
        }
        finally
        {
            Queue.Remove(turn);
        }
    }

    private sealed class Turn(Component owner)
    {
        public Component Owner => owner;
    }
}
