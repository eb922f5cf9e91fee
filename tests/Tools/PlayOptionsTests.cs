namespace Vrel.Tests.Tools;

public sealed class PlayOptionsTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("--profile ../../x", "", "A profile's name is 1 to 40 letters")]
    [InlineData("", "with --profile ../x", "A profile's name is 1 to 40 letters")]
    [InlineData("--data-dir FILE", "", "is a file, not a folder.")]
    [InlineData("--now garbage", "", "garbage")]
    public async Task A_bad_option_is_an_error_of_the_line_and_not_a_crash(string options, string script, string refusal)
    {
        var words = options.Replace("FILE", file).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var (exitCode, output) = await WorkbenchProcess.Run(["play", "-", "--no-shots", .. words], input: script);

        Assert.True(exitCode == 1, output);
        Assert.Contains(refusal, output);
        Assert.DoesNotContain("Unhandled exception", output);
    }
}
