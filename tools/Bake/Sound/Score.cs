namespace Vrel.Bake;

/// <summary>A tune or a sound effect, as content/sound/README.md describes it.</summary>
internal sealed class Score
{
    private const string ChordLine = "chords";

    public required double BarSeconds { get; init; }

    public bool Loops { get; init; }

    public float Reverb { get; init; }

    /// <summary>The loudest sample, as a share of full scale.</summary>
    public required float Peak { get; init; }

    /// <summary>The level of each instrument; 1 when absent.</summary>
    public Dictionary<string, float> Mix { get; init; } = [];

    public string? Form { get; init; }

    /// <summary>Each section's lines, by the instrument that plays them.</summary>
    public required Dictionary<string, Dictionary<string, string>> Sections { get; init; }

    /// <summary>Plays the form through, and gives every note and the seconds that it all takes.</summary>
    public (List<Note> Notes, double Seconds) Perform()
    {
        var notes = new List<Note>();
        var barsPlayed = 0;
        foreach (var passage in Form?.Split(' ') ?? [.. Sections.Keys])
        {
            var lines = LinesOf(passage);
            var bars = lines.Values.Max(line => line.Bars);
            var chords = lines.Remove(ChordLine, out var chordLine) ? chordLine.Over(bars) : [];
            foreach (var (instrument, line) in lines)
            {
                notes.AddRange(line.Over(bars).SelectMany(step => NotesOf(instrument, step, chords, barsPlayed)));
            }

            barsPlayed += bars;
        }

        return (notes, barsPlayed * BarSeconds);
    }

    private Dictionary<string, Line> LinesOf(string passage)
    {
        var lines = new Dictionary<string, Line>();
        foreach (var name in passage.Split('+'))
        {
            var section = Sections.GetValueOrDefault(name)
                ?? throw new InvalidDataException($"There is no section '{name}'.");
            foreach (var (instrument, text) in section)
            {
                lines[instrument] = new Line(text);
            }
        }

        return lines;
    }

    private IEnumerable<Note> NotesOf(string instrument, Line.Step step, List<Line.Step> chords, int barsPlayed)
    {
        var chord = chords.FindLast(change => change.Start <= step.Start)?.Text;
        var level = Mix.GetValueOrDefault(instrument, 1) * (step.Text.EndsWith('?') ? 0.55f : 1);
        return step.Text.TrimEnd('?').Split('+').Select(name => new Note(
            instrument,
            Pitch.Read(name, chord),
            (barsPlayed + step.Start) * BarSeconds,
            (float)(step.Length * BarSeconds),
            level));
    }
}
