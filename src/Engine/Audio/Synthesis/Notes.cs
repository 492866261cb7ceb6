namespace Engine.Audio.Synthesis;

/// <summary>Notes by name, and tunes written with them.</summary>
public static class Notes
{
    private static readonly string[] Scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The hertz of a note and its octave: "A4" is 440, and "C#5" is four semitones higher.</summary>
    public static float Frequency(string note)
    {
        if (note is not [.. var name, >= '0' and <= '9' and var octave] || !Scale.Contains(name))
            throw new ArgumentException($"\"{note}\" is not a note such as C4 or F#5.", nameof(note));

        var semitonesFromA4 = Array.IndexOf(Scale, name) - 9 + (octave - '4') * 12;
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }

    /// <summary>Plays notes one after the other.</summary>
    /// <param name="notes">Separated by blanks; a dot is a rest, as in "C5 E5 . G5".</param>
    /// <param name="step">Seconds from one note to the next; 0 makes a chord.</param>
    /// <param name="at">Seconds from the start of the sound to the first note.</param>
    public static IEnumerable<Layer> Tune(string notes, float step, Instrument instrument, float at = 0) => notes
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Index()
        .Where(note => note.Item != ".")
        .Select(note => new Tone(note.Item, instrument.Length)
        {
            At = at + note.Index * step,
            Timbre = instrument.Timbre,
            Volume = instrument.Volume,
        });
}

/// <summary>How each note of a tune sounds.</summary>
/// <param name="Length">Seconds that a note rings.</param>
public readonly record struct Instrument(Timbre Timbre, float Length, float Volume);
