
namespace Vrel.Tests.Scenarios;

/// <summary>Plays every script of this folder, each in its own process, since the game's state is static.</summary>
public abstract class ScenarioTests
{
    // The runner plays a class's cases one after another, so the scripts are dealt out to several classes.
    private const int Hands = 6;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Scenarios");

    public static TheoryData<string> Hand(int hand) =>
        new(Directory.GetFiles(Folder, "*.play").Order().Where((_, i) => i % Hands == hand).Select(Path.GetFileName)!);

    protected static Task Play(string script) =>
        WorkbenchProcess.Pass("play", Path.Combine(Folder, script), "--no-shots");

    public sealed class Hand0 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 0)]
        public Task Plays(string script) => Play(script);
    }

    public sealed class Hand1 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 1)]
        public Task Plays(string script) => Play(script);
    }

    public sealed class Hand2 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 2)]
        public Task Plays(string script) => Play(script);
    }

    public sealed class Hand3 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 3)]
        public Task Plays(string script) => Play(script);
    }

    public sealed class Hand4 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 4)]
        public Task Plays(string script) => Play(script);
    }

    public sealed class Hand5 : ScenarioTests
    {
        [Theory, MemberData(nameof(Hand), 5)]
        public Task Plays(string script) => Play(script);
    }
}
