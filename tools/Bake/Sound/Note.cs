namespace Vrel.Bake;

/// <summary>One note, timed in seconds. Its key counts semitones, with middle C at 60.</summary>
internal readonly record struct Note(string Instrument, int Key, double Start, float Length, float Level);
