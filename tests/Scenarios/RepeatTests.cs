
/*
 * Plays one fixed monkey script through separate workbench runs, twice with one seed and once with
 * another, and compares their text and closing screenshot.
 */
namespace Vrel.Tests.Scenarios;

/// <summary>A run is repeated from its seed alone, which is what lets a failure found by chance be played again.</summary>
public sealed class RepeatTests
{
    private const string Script = "monkey 300\nshot end\n";

    [Fact]
    public async Task The_same_seed_plays_the_same_run_and_another_seed_does_not()
    {
        var first = await Play(seed: 9);
        var again = await Play(seed: 9);
        var other = await Play(seed: 10);

        Assert.Equal(first.Output, again.Output);
        Assert.Equal(first.Picture, again.Picture);
        // Only the pictures have to differ here; the other seed's text is not compared.
        Assert.NotEqual(first.Picture, other.Picture);
    }

    private static async Task<(string Output, byte[] Picture)> Play(int seed)
    {
        // A fresh folder per run means end.png cannot be left over from an earlier one.
        var folder = Directory.CreateTempSubdirectory("vrel-repeat-").FullName;
        try
        {
            var script = Path.Combine(folder, "run.play");
            await File.WriteAllTextAsync(script, Script);
            var output = await WorkbenchProcess.Pass("play", script, "--seed", $"{seed}", "--shots", folder);
            // The picture is read into memory here because the finally block deletes the folder
            // before the caller sees the result.
            return (output, await File.ReadAllBytesAsync(Path.Combine(folder, "end.png")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
