namespace Vrel.Ui;

/// <summary>A count of things that wait for the player, shown only while there are any.</summary>
public abstract class InGameNotification : Component
{
    /// <summary>What is shown and hidden. Without it the badge hides its own node, and so stops listening.</summary>
    public Node? notification;

    public Label? txt_count;
    public int totalInCharacters;
    public int count;

    public delegate void NotificationUpdateAction();

    public event NotificationUpdateAction? OnNotificationUpdate;

    /// <summary>Sets <see cref="count"/>.</summary>
    public abstract void CalculateCount();

    public virtual void UpdateNotification()
    {
        CalculateCount();
        txt_count?.Text = $"{count}";
        (notification ?? Node).Active = count > 0;
        SendUpdateEvent();
    }

    public void SendUpdateEvent() => OnNotificationUpdate?.Invoke();

    /// <summary>How many heroes can be ranked up or recruited.</summary>
    public int GetTotalInCharacters() =>
        totalInCharacters = InGameNotification_Rank.total + InGameNotification_Recruit.total;
}
