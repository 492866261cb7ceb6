using Engine.Audio;
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Notes;

namespace Samples.DevScenes;

/// <summary>The sounds of the sound scene: two tunes that outlast a change of snapshot, and a drum.</summary>
internal static class Jukebox
{
    private const int StepsPerBar = 8;

    private static readonly Instrument Bass = new(Timbre.Mellow, Length: 0.5f, Volume: 0.2f);
    private static readonly Instrument Pad = new(Timbre.Pure, Length: 1.6f, Volume: 0.06f);

    public static AudioClip Drum { get; } = Synth.Clip(
        nameof(Drum),
        new Tone(170, 0.4f) { SlideTo = 60, Volume = 0.5f, Attack = 0.002f },
        new Noise(1800, 0.09f) { Volume = 0.2f });

    public static AudioClip Warmup { get; } = Song(
        nameof(Warmup), step: 0.2f, new(Timbre.Wood, Length: 0.4f, Volume: 0.22f), rounds: 3,
        ("C3", "C4 E4 G4", "E5 . G5 . C6 G5 E5 ."),
        ("G2", "B3 D4 G4", "D5 . G5 . B5 G5 D5 ."),
        ("A2", "C4 E4 A4", "C5 E5 A5 . G5 E5 C5 ."),
        ("F2", "C4 F4 A4", "A4 C5 F5 E5 D5 . C5 ."));

    public static AudioClip Rooftops { get; } = Song(
        nameof(Rooftops), step: 0.3f, new(Timbre.Bell, Length: 0.9f, Volume: 0.13f), rounds: 2,
        ("A2", "C4 E4 A4", "E5 . . D5 C5 . A4 ."),
        ("F2", "C4 F4 A4", "C5 . . D5 E5 . A5 ."),
        ("C3", "C4 E4 G4", "G5 . . E5 D5 . C5 ."),
        ("G2", "B3 D4 G4", "D5 . E5 D5 B4 . . ."));

    /// <param name="step">Seconds from one note of the melody to the next.</param>
    private static AudioClip Song(
        string name, float step, Instrument lead, int rounds,
        params (string Root, string Chord, string Melody)[] bars) =>
        Synth.Clip(name, [.. Enumerable.Range(0, rounds * bars.Length).SelectMany(index =>
        {
            var ((root, chord, melody), start) = (bars[index % bars.Length], index * StepsPerBar * step);
            return Tune($"{root} . . {root} {root}", step, Bass, start)
                .Concat(Tune(chord, 0, Pad, start))
                .Concat(Tune(melody, step, lead, start));
        })]);
}
