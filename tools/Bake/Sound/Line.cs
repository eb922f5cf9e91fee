namespace Vrel.Bake;

/// <summary>What one instrument plays: bars, each shared evenly among the words written in it.</summary>
internal sealed class Line(string text)
{
    private const string Hold = "-";
    private const string Rest = ".";

    private readonly string[][] bars =
        [.. text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    public int Bars => bars.Length;

    /// <summary>The steps that sound when the line is repeated to fill a number of bars.</summary>
    public List<Step> Over(int barCount)
    {
        if (barCount % Bars != 0)
        {
            throw new InvalidDataException($"The {Bars} bars of '{text}' do not fit a passage of {barCount}.");
        }

        var steps = new List<Step>();
        for (var bar = 0; bar < barCount; bar++)
        {
            var words = bars[bar % Bars];
            foreach (var (index, word) in words.Index())
            {
                if (word == Hold && steps.Count > 0)
                {
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + 1.0 / words.Length };
                }
                else
                {
                    steps.Add(new(word, bar + (double)index / words.Length, 1.0 / words.Length));
                }
            }
        }

        return steps.FindAll(step => step.Text != Rest);
    }

    /// <summary>A word and its time, in bars.</summary>
    public sealed record Step(string Text, double Start, double Length);
}
