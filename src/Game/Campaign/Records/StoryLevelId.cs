using System.Globalization;

namespace Vrel.Campaign;

/// <summary>The two numbers in the id of a main story level, such as "3-10".</summary>
public readonly record struct StoryLevelId(int Chapter, int Level)
{
    public static StoryLevelId Parse(string id) => id.Split('-') is [var chapter, var level]
        ? new(int.Parse(chapter, CultureInfo.InvariantCulture), int.Parse(level, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{id}' is not the id of a story level.");

    public bool IsBefore(StoryLevelId other) => (Chapter, Level).CompareTo((other.Chapter, other.Level)) < 0;
}
