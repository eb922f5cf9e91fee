namespace Helmbright.Notifications;

/// <summary>The device's schedule of notifications. On the desktop it lasts as long as the process.</summary>
public sealed class NotificationCenter
{
    // Well clear of the small ids that callers choose themselves.
    private const int FirstGeneratedId = 1000;

    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly SortedList<int, DeviceNotification> scheduled = [];
    private readonly HashSet<int> delivered = [];
    private int nextId = FirstGeneratedId;

    public IReadOnlyDictionary<int, DeviceNotification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public int Send(DeviceNotification notification)
    {
        Send(nextId, notification);
        return nextId++;
    }

    /// <summary>Schedules under an id, in place of whatever had it.</summary>
    public void Send(int id, DeviceNotification notification)
    {
        delivered.Remove(id);
        scheduled[id] = notification;
    }

    public NotificationStatus StatusOf(int id)
    {
        if (channels.Count == 0)
        {
            return NotificationStatus.Unavailable;
        }

        if (scheduled.ContainsKey(id))
        {
            return NotificationStatus.Scheduled;
        }

        return delivered.Contains(id) ? NotificationStatus.Delivered : NotificationStatus.Unknown;
    }

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        delivered.Remove(id);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        delivered.Clear();
    }

    /// <summary>Hands over one notification that is due. It counts as delivered until it is cancelled.</summary>
    public (int Id, DeviceNotification Notification)? DeliverNext(DateTime localNow)
    {
        // Asked every frame, so by index: the list's enumerator would be allocated each time.
        for (var i = 0; i < scheduled.Count; i++)
        {
            var (id, notification) = (scheduled.GetKeyAtIndex(i), scheduled.GetValueAtIndex(i));
            if (notification.FireTime <= localNow && IsShown(notification.ChannelId))
            {
                scheduled.Remove(id);
                delivered.Add(id);
                return (id, notification);
            }
        }

        return null;
    }

    private bool IsShown(string channelId) =>
        channels.TryGetValue(channelId, out var channel) && channel.Importance != Priority.None;
}
