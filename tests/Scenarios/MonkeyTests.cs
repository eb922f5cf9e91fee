namespace Vrel.Tests.Scenarios;

/// <summary>The monkey passes over what the game answers soundly, and nothing more.</summary>
public sealed class MonkeyTests
{
    // After the week's close a refused tournament fight is the rules' answer, and a failed call is still a fault.
    private const string Script = """
        with --player veteran
        tap Tournament
        tap FindRivals
        tap Fight
        until PartySelection
        tap Hero-char_vazoveruz
        skip 5d
        fail startLevel
        monkey 100
        """;

    [Fact]
    public async Task A_call_that_fails_on_a_party_screen_left_over_the_weeks_close_fails_the_monkey()
    {
        var (exitCode, output) = await WorkbenchProcess.Run(["play", "-", "--no-shots"], Script);

        Assert.True(exitCode == 1, output);
        Assert.Contains("line 9: monkey 100\nThe game logged:\n[PlayFab=500]", output);
        Assert.Contains("Tray/Fight", output);
    }
}
