
/*
 * Runs the workbench's two-day pace report once and holds chosen figures from its text output to
 * fixed ranges.
 */
namespace Vrel.Tests.Scenarios;

public sealed class PaceTests
{
    [Fact]
    public async Task The_first_two_days_have_no_wall_and_are_no_walkover()
    {
        var output = await WorkbenchProcess.Pass("pace", "--days", "2");

        // Splits rows at spaces and commas and parses the second field; Single throws when a name
        // is missing or repeated.
        int Figure(string name) =>
            int.Parse(output.Split('\n').Select(row => row.Split(' ', ',')).Single(row => row[0] == name)[1]);

        Assert.InRange(Figure("opening_story_wins"), 20, 45);
        Assert.InRange(Figure("opening_story_defeats"), 0, 1);
        Assert.InRange(Figure("arena_minute"), 1, 30);
        Assert.Equal(0, Figure("longest_story_stall_days"));
        Assert.InRange(Figure("story_median_s"), 15, 50);
    }
}
