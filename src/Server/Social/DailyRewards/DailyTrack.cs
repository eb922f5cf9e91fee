namespace Vrel.Server.Social;

/// <summary>A player's place on one track of daily rewards, as it stands at the time of the call.</summary>
internal sealed class DailyTrack
{
    private readonly Place place;
    private readonly Call call;
    private readonly bool isRunning;

    /// <param name="round">The month or the event's run. A later one starts from the first day.</param>
    /// <param name="repeats">Whether it also starts again on the day after it was finished.</param>
    private DailyTrack(Call call, Kind kind, Reward[] rewards, int round, bool repeats, bool isRunning = true)
    {
        (this.call, Rewards, this.isRunning) = (call, rewards, isRunning);
        var places = call.Player.State<Places>();
        places.TryAdd(kind, new());
        place = places[kind];

        if (round > place.Round || (repeats && IsFinished && !IsClaimedToday))
            place.Day = 0;
        place.Round = Math.Max(place.Round, round);
    }

    /// <summary>The "type" of a claim.</summary>
    public enum Kind
    {
        Monthly,
        Weekly,
        Event,
    }

    public Reward[] Rewards { get; }

    public bool IsOpen => isRunning && !IsFinished && !IsClaimedToday;

    /// <summary>After the clock was set back, a claim in the future bars today, and so is shown as today's.</summary>
    public Progression Progress =>
        new(Math.Min(place.Day, Rewards.Length), place.LastClaim > call.Now ? call.Now : place.LastClaim);

    private bool IsFinished => place.Day >= Rewards.Length;

    private bool IsClaimedToday => Calendar.Day(place.LastClaim) >= Calendar.Day(call.Now);

    public static DailyTrack Of(Call call, Kind kind)
    {
        var (calendar, now) = (call.Content.Get<DailyCalendar>(), call.Now);
        var runs = calendar.EventSchedule;
        return kind switch
        {
            Kind.Monthly => new(call, kind, calendar.Monthly[now.Month - 1], now.Year * 12 + now.Month, repeats: true),
            Kind.Weekly => new(call, kind, calendar.Weekly, round: 0, repeats: true),
            _ => new(call, kind, calendar.Event, runs.RunAt(now), repeats: false, runs.IsOpenAt(now)),
        };
    }

    /// <summary>Ticks off today, and answers its reward for the caller to grant.</summary>
    public Reward Advance()
    {
        if (!IsOpen)
            throw new Refusal("NOTHING_TO_CLAIM", "This track has no reward to claim today.");
        place.LastClaim = call.Now;
        return Rewards[place.Day++];
    }

    internal sealed record Progression(int day = 0, DateTime lastUpdate = default);

    private sealed class Place
    {
        public int Round { get; set; }
        public int Day { get; set; }
        public DateTime LastClaim { get; set; }
    }

    [Document("daily-rewards")]
    private sealed class Places : Dictionary<Kind, Place>;
}
