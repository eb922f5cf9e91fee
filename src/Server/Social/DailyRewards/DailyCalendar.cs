namespace Vrel.Server.Social;

/// <summary>The rewards of the three daily tracks.</summary>
internal sealed class DailyCalendar : IContent
{
    private const string File = "daily-rewards.json";
    private const string HeroOfTheMonth = "hero_of_the_month";

    public DailyCalendar(GameContent content)
    {
        var sheet = content.Read<Sheet>(File);
        content.Require(sheet.heroesByMonth.Length == 12, File, "Each of the twelve months needs a hero.");
        content.Require(sheet.eventSchedule.IsSound(), File, "The event's runs overlap.");

        Weekly = sheet.weekly;
        Monthly = [.. sheet.heroesByMonth.Select(hero => sheet.monthly.Select(day => Featuring(hero, day)).ToArray())];
        Event = sheet.eventDays;
        EventSchedule = sheet.eventSchedule;
        foreach (var track in Monthly.Append(Weekly).Append(Event))
            content.RequireCells(track, File);
    }

    public Reward[] Weekly { get; }

    /// <summary>January first.</summary>
    public Reward[][] Monthly { get; }

    public Reward[] Event { get; }

    public Schedule EventSchedule { get; }

    private static Reward Featuring(string heroId, Reward day)
    {
        var reward = new Reward();
        reward.Add(day);
        reward.GetFragmentReward(HeroOfTheMonth)?.characterId = heroId;
        return reward;
    }

    private sealed record Sheet(
        Reward[] weekly, string[] heroesByMonth, Reward[] monthly, Schedule eventSchedule, Reward[] eventDays);
}
