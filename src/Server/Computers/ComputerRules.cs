/*
 * Reads the ladder of computer players and answers, for a place counted from 0, what the player
 * there is called and how strong it is. The ladder holds a few authored rungs; At fills the places
 * between them, and the last rung's place sets the count.
 */
namespace Vrel.Server.Computers;

/// <summary>How many computer players there are, what they are called and how far each has come.</summary>
internal sealed class ComputerRules : IContent
{
    private const string File = "computer-players.json";

    private readonly Sheet sheet;

    public ComputerRules(GameContent content)
    {
        sheet = content.Read<Sheet>(File);
        content.Require(
            sheet.ladder is [{ place: 0 }, _, ..]
                && sheet.ladder.Zip(sheet.ladder.Skip(1)).All(pair => pair.First.place < pair.Second.place),
            File, "The ladder starts at place 0 and goes down from there.");
        // Both word lists repeat at their own length, so 4 epithets and 6 nouns give just 12
        // different names before the first pair returns.
        content.Require(
            Enumerable.Range(0, Count).Select(Name).Distinct().Count() == Count, File, "Two players share a name.");
    }

    public int Count => sheet.ladder[^1].place + 1;

    public string Name(int place) =>
        $"{sheet.epithets[place % sheet.epithets.Length]} {sheet.nouns[place % sheet.nouns.Length]}";

    /// <summary>The strength at a place, on the line between the authored rungs around it.</summary>
    public Rung At(int place)
    {
        // The last rung is left out here so that the final place still has a rung below it, with a
        // share of 1.
        var above = sheet.ladder.SkipLast(1).Last(rung => rung.place <= place);
        var below = sheet.ladder.First(rung => rung.place > above.place);
        double share = (double)(place - above.place) / (below.place - above.place);
        // Between rungs at places 0 and 10 with hero levels 100 and 50, place 4 has a share of 0.4
        // and gets level 80.
        int Between(Func<Rung, int> of) => (int)Math.Round(double.Lerp(of(above), of(below), share));

        return new(
            place, Between(rung => rung.playerLevel), Between(rung => rung.heroLevel), Between(rung => rung.partySize));
    }

    internal sealed record Rung(int place, int playerLevel, int heroLevel, int partySize);

    private sealed record Sheet(string[] epithets, string[] nouns, Rung[] ladder);
}
