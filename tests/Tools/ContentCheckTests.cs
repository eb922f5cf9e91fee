/*
 * Runs the workbench on the shipped content, or on a copy with faults put in, and checks its exit
 * code and what it prints. A test that needs faults first calls CopyContent, then Break, which
 * swaps a piece of text in one copied file, and then starts the process with the copy as its
 * content. xUnit makes a new instance for each case, so each has its own scratch folder, which
 * Dispose removes.
 */
using Vrel.Tests.Framework;
using Vrel.Tests.Server;

namespace Vrel.Tests.Tools;

/// <summary>Runs the workbench in a process of its own, since the game keeps what it has loaded.</summary>
public sealed class ContentCheckTests : IDisposable
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly string Sources = Path.Combine(TestServer.ContentDir, "..", "src");

    private readonly ScratchFolder copy = new();

    [Fact]
    public async Task The_shipped_content_is_sound()
    {
        var (exitCode, output) = await Workbench("check-content", "--sources", Sources);

        Assert.True(exitCode == 0, output);
    }

    /// <summary>
    /// All the faults go into one copy, and one run must report them together. Those that share a
    /// file are made in turn, so a later Sound must survive the earlier edits. Turning "gold_chest
    /// into "x, for example, renames the chest to x, and its text is then sought as 'Chests/x'.
    /// </summary>
    [Fact]
    public async Task Every_staged_fault_is_listed_at_once_by_its_file_and_id()
    {
        (string File, string Sound, string Broken, string Report)[] faults =
        [
            ("data/friends.json", "suggestions", "sugestions", "data/friends.json: Could not find member 'sugestions'"),
            ("data/chapters/C01.json", "enemy_sludgling", "enemy_x", "C01.json: There is no character 'enemy_x'"),
            ("data/chapters/C02.json", "\"isBoss\": true", "\"isBoss\": false", "C02.json: 2-5: Every fifth level"),
            ("data/chapters/C03.json", "\"3-1\"", "\"2-1\"", "The level id '2-1' is used twice"),
            ("data/enemies/snapjaw.json", "tenacity", "tenacitty", "enemies/snapjaw.json: Could not find member"),
            ("data/heroes/pip.json", "pip-basic", "pip-x", "pip.json: pip_basic: There is no sprite 'skills/pip-x'"),
            ("data/heroes/zero.json", "\"timedSkill\": true", "\"timedSkill\": false", "zero.json: The active skills"),
            ("data/heroes/bramble.json", "\"amount\": 0.5", "\"amount\": 0.25", "It must state its 25%"),
            ("data/dialogues/C01.json", "1-5-pre", "1-5-x", "C01.json: 1-5: There is no dialogue '1-5-pre'"),
            ("data/fighters.json", "hit-heavy", "thud", "fighters.json: aurelia: There is no sound 'effects/thud'"),
            ("data/fighters.json", "\"target\": \"bite\", ", "", "rustmite: 'rustmite_basic' strikes"),
            ("data/chapters/C03.json", "enemy_sparkplug", "enemy_gridlock", "enemies fight as bosses alone, of 4"),
            ("data/new-player.json", "[\"char_vazoveruz\", ", "[", "'char_vazoveruz' is not recruited"),
            ("data/missions/achievements.json", "flier", "fryer", "achi_trait_fryer: It asks for"),
            ("data/store/chests_store.json", "\"gold_chest", "\"x", "x: There is no text 'Chests/x'"),
            ("data/tables.json", "\"maxRank\": 14", "\"maxRank\": 13", "tables.json: Epic: Ranks go to 14"),
            ("art/clips/cast.json", "\"hit\"", "\"miss\"", "lumen.svg: special: The clip needs exactly one hit"),
            ("text/localization.json", "Niveau {0}", "Niveau {1}", "fr-FR has other placeholders"),
        ];
        CopyContent();
        Array.ForEach(faults, fault => Break(fault.File, fault.Sound, fault.Broken));
        // The one source file that this run scans. It names a picture and a text that the content
        // lacks, which brings the last two reports below.
        copy.Write("src/Screen.cs", """Kit.Button("kit/nothing", ("Shop", "nothing"));""");

        var (exitCode, output) =
            await Workbench("check-content", "--content", copy.Root, "--sources", copy.PathOf("src"));

        Assert.Equal(1, exitCode);
        // Each report has to appear somewhere in the output; further lines are allowed, since one
        // fault may cause several.
        Assert.All(
            [.. faults.Select(fault => fault.Report), "art or sound 'kit/nothing'", "no text 'Shop/nothing'"],
            report => Assert.True(output.Contains(report), $"'{report}' is not in:\n{output}"));
    }

    // These are looked for only once everything loads.
    [Fact]
    public async Task A_useless_currency_and_a_lesson_about_nothing_are_found()
    {
        CopyContent();
        // Both edits must leave content that still loads. The currency loses its prices in this
        // store, and the mission gets a new id while the tutorial goes on asking for the old one.
        Break("data/store/specials_store.json", "rareCharCurrency", "epicCharCurrency");
        Break("data/missions/daily.json", "daily_log_in", "daily_visit");

        var (_, output) = await Workbench("check-content", "--content", copy.Root, "--sources", Sources);

        Assert.Contains("rareCharCurrency: It is handed out, but buys nothing.", output);
        Assert.Contains("tutorial main: ClaimMission: There is no mission 'daily_log_in'.", output);
    }

    /// <summary>
    /// Two misspelt members, a null in place of a list, and a file without its closing braces. In
    /// the null case the old list carries on under another member name, so the JSON stays well
    /// formed.
    /// </summary>
    [Theory]
    [InlineData("data/energy.json", "maxEnergy", "maxEnergi")]
    [InlineData("data/computer-players.json", "\"nouns\": [", "\"nouns\": null, \"epithets\": [")]
    [InlineData("data/dialogues/C09.json", "speaker", "speeker")]
    [InlineData("art/clips/throw.json", "}", "")]
    public async Task Broken_content_is_named_at_start_up(string file, string sound, string broken)
    {
        CopyContent();
        Break(file, sound, broken);

        var (exitCode, output) = await Workbench("play", copy.Write("idle.play", ""), "--content", copy.Root);

        Assert.Equal(1, exitCode);
        // The dot does not match a line break, so the file must be named on the first line of
        // output.
        Assert.Matches($"^Vrel cannot run: .*{Path.GetFileName(file)}: ", output);
    }

    public void Dispose() => copy.Dispose();

    private static Task<(int ExitCode, string Output)> Workbench(params string[] arguments) =>
        WorkbenchProcess.Run(arguments);

    /// <summary>Without the pictures, which are never opened.</summary>
    private void CopyContent()
    {
        foreach (var file in Directory.GetFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            // The folder is made first because File.Copy does not create one.
            var target = new FileInfo(copy.PathOf(Path.GetRelativePath(Shipped, file)));
            target.Directory!.Create();
            if (target.Extension != ".webp")
                File.Copy(file, target.FullName);
        }
    }

    private void Break(string file, string sound, string broken)
    {
        var text = File.ReadAllText(copy.PathOf(file));
        // Replace leaves the text as it was when it finds nothing, so without this check a change
        // to the shipped content could quietly stage no fault.
        Assert.Contains(sound, text);
        copy.Write(file, text.Replace(sound, broken));
    }
}
