using System.Text.RegularExpressions;

namespace Vrel.Bake;

/// <summary>Reads the names of notes and chords as keys: semitones, with middle C at 60.</summary>
internal static partial class Pitch
{
    private const int Octave = 12;
    private const int Fifth = 7;
    private const int ConcertA = 69;
    private const int LowestBass = 36;
    private const int LowestHarmony = 55;

    // Semitones above the root. Sevenths leave the root to the bass, so that every chord has three upper tones.
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
    };

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - ConcertA) / (double)Octave);

    /// <summary>Reads a note such as "F#4", a drum's "x", or a digit that picks a tone of the chord.</summary>
    public static int Read(string name, string? chord)
    {
        if (name == "x")
        {
            return ConcertA;
        }

        if (name is [>= '1' and <= '9'])
        {
            return TonesOf(chord ?? throw new InvalidDataException($"'{name}' needs a chord."))[name[0] - '1'];
        }

        return Split(name) is (var root, [>= '0' and <= '9' and var octave])
            ? root + Octave * (octave - '0' + 1)
            : throw new InvalidDataException($"'{name}' is not a note.");
    }

    // Every chord is folded into the same octave, so that voices move by small steps from one to the next.
    private static int[] TonesOf(string chord)
    {
        var (root, quality) = Split(chord);
        var intervals = Qualities.GetValueOrDefault(quality)
            ?? throw new InvalidDataException($"'{chord}' is not a chord.");
        var bass = FirstFrom(LowestBass, root);
        var harmony = intervals.Select(interval => FirstFrom(LowestHarmony, root + interval)).Order().ToList();
        return [bass, bass + Fifth, bass + Octave, .. harmony, .. harmony.Select(key => key + Octave)];
    }

    private static int FirstFrom(int lowest, int key) => lowest + ((key - lowest) % Octave + Octave) % Octave;

    private static (int Root, string Suffix) Split(string name)
    {
        var match = Spelling().Match(name);
        if (!match.Success)
        {
            throw new InvalidDataException($"'{name}' is neither a note nor a chord.");
        }

        var accidental = match.Groups[1].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return ("C.D.EF.G.A.B".IndexOf(name[0]) + accidental, match.Groups[2].Value);
    }

    [GeneratedRegex("^[A-G]([#b]?)(.*)$")]
    private static partial Regex Spelling();
}
