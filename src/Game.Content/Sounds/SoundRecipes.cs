/*
 * Describes each sound effect as layers of tones and noise, from which SoundBank synthesises the
 * clips. Takes picks the recipe: a single take, or three from Varied, which calls a recipe at
 * three pitches. The recipes are put together from Tune, which plays a string of notes on an
 * instrument, and from the noise helpers Knock and Air. SoundBank asks for every value of
 * SoundEffect while it initialises, so a new value without a case in Takes throws there and leaves
 * the whole bank unusable, not just the one sound.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Notes;

namespace Game.Content.Sounds;

/// <summary>
/// What each sound is made of. Everything with a clear pitch is in C major, so that sounds which meet agree.
/// </summary>
internal static class SoundRecipes
{
    /// <summary>
    /// The instruments are shared. A recipe that needs another length or volume takes a changed
    /// copy by "with", so an edit here reaches the recipes that do not override that value.
    /// </summary>
    private static readonly Instrument Marimba = new(Timbre.Wood, Length: 0.32f, Volume: 0.26f);
    /// <summary>
    /// Played as chords whose notes start 0.01 or 0.02 seconds apart and so overlap almost wholly,
    /// which is why the volume of a single note is low.
    /// </summary>
    private static readonly Instrument Keys = new(Timbre.Mellow, Length: 0.9f, Volume: 0.11f);
    private static readonly Instrument Chime = new(Timbre.Bell, Length: 0.4f, Volume: 0.13f);
    private static readonly Instrument Sparkle = new(Timbre.Pure, Length: 0.2f, Volume: 0.07f);

    /// <summary>One take of a sound, or several: what is heard over and over tires less if it varies.</summary>
    public static IEnumerable<Layer[]> Takes(SoundEffect effect) => effect switch
    {
        SoundEffect.Jump => Varied(Jump),
        SoundEffect.Throw => Varied(Throw),
        SoundEffect.Bounce => Varied(Bounce),
        SoundEffect.Rim => Varied(Rim),
        SoundEffect.Board => Varied(Board),
        SoundEffect.Bumper => Varied(Bumper),
        SoundEffect.Swish => [Swish()],
        SoundEffect.CountdownTick => [[.. Tune("G4", 0, Marimba)]],
        SoundEffect.CountdownGo => [Go()],
        SoundEffect.Win => [Win()],
        SoundEffect.Lose => [Lose()],
        SoundEffect.Coin => [[.. Tune("G5 E6", 0.06f, Chime with { Length = 0.28f, Volume = 0.16f })]],
        SoundEffect.Chest => [Chest()],
        SoundEffect.Click => [[new Tone(760, 0.06f) { SlideTo = 520, Volume = 0.2f, Attack = 0.002f }]],
        SoundEffect.Glass => [Glass()],
        SoundEffect.Portal => [Portal()],
        SoundEffect.Whoosh => [[Air(from: 350, to: 1500, length: 0.32f, volume: 0.17f)]],
        SoundEffect.Unlock => [Unlock()],
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    /// <summary>
    /// The factors lie about a semitone below and above the middle take: a jump starts at 237.5,
    /// 250 or 265 Hz. Recipes multiply all their frequencies by the factor, which keeps the
    /// intervals between their layers, and leave the lengths alone.
    /// </summary>
    private static IEnumerable<Layer[]> Varied(Func<float, Layer[]> atPitch) =>
        [atPitch(0.95f), atPitch(1), atPitch(1.06f)];

    private static Layer[] Jump(float pitch) =>
    [
        new Tone(250 * pitch, 0.17f)
        {
            SlideTo = 600 * pitch, Timbre = Timbre.Mellow, Attack = 0.012f, Damping = 2, Volume = 0.2f,
        },
    ];

    private static Layer[] Throw(float pitch) => [Air(from: 700 * pitch, to: 2200 * pitch, length: 0.2f, volume: 0.2f)];

    // A thud, the slap of the skin, and the ring of the air inside the ball.
    private static Layer[] Bounce(float pitch) =>
    [
        new Tone(190 * pitch, 0.14f) { SlideTo = 95 * pitch, Timbre = Timbre.Mellow, Attack = 0.002f, Damping = 5 },
        Knock(700 * pitch, volume: 0.1f),
        new Tone(930 * pitch, 0.16f) { Volume = 0.015f },
    ];

    /// <summary>
    /// The metal tone rings for 0.32 seconds, while the low tone and the knock are gone within 0.09
    /// and give only the impact.
    /// </summary>
    private static Layer[] Rim(float pitch) =>
    [
        new Tone(370 * pitch, 0.32f) { Timbre = Timbre.Metal, Attack = 0.002f, Damping = 5, Volume = 0.24f },
        new Tone(150 * pitch, 0.09f) { Volume = 0.12f },
        Knock(1700 * pitch, volume: 0.07f),
    ];

    /// <summary>
    /// Sinks in pitch and is damped harder than the rim, so it sounds dull where the rim rings.
    /// </summary>
    private static Layer[] Board(float pitch) =>
    [
        new Tone(215 * pitch, 0.17f) { SlideTo = 170 * pitch, Timbre = Timbre.Wood, Attack = 0.002f, Damping = 6 },
        Knock(900 * pitch, volume: 0.14f),
    ];

    /// <summary>
    /// Two tones this close beat against each other: 12 times a second at first (182 - 170) and 25
    /// at the end (545 - 520), at pitch 1. Changing one frequency alone changes that wobble.
    /// </summary>
    private static Layer[] Bumper(float pitch) =>
    [
        new Tone(170 * pitch, 0.26f) { SlideTo = 520 * pitch, Timbre = Timbre.Wood, Damping = 3, Volume = 0.2f },
        new Tone(182 * pitch, 0.26f) { SlideTo = 545 * pitch, Damping = 3, Volume = 0.12f },
    ];

    private static Layer[] Swish() =>
    [
        new Noise(4200, 0.3f) { SlideTo = 2000, Attack = 0.04f, Damping = 3, Volume = 0.18f },
        .. Tune("G5 C6", 0.08f, Chime, at: 0.05f),
    ];

    /// <summary>
    /// The chord is spread by 0.02 seconds a note, and its notes are cut from 0.9 to 0.6 seconds.
    /// </summary>
    private static Layer[] Go() => [.. Tune("C5", 0, Marimba), .. Tune("E5 G5 C6", 0.02f, Keys with { Length = 0.6f })];

    /// <summary>
    /// The dot is a rest that takes a step of its own, so the last C6 falls at 6 × 0.09 = 0.54
    /// seconds, just where the chord of the keys sets in. A new tempo or note count means moving
    /// both "at" values.
    /// </summary>
    private static Layer[] Win() =>
    [
        .. Tune("C5 E5 G5 C6 . G5 C6", 0.09f, Marimba with { Volume = 0.2f }),
        .. Tune("C4 G4 E5", 0.01f, Keys, at: 0.54f),
        .. Tune("E6 G6 C7", 0.07f, Sparkle, at: 0.66f),
    ];

    /// <summary>
    /// The chord comes where a fourth note would: 3 × 0.17 = 0.51 seconds.
    /// </summary>
    private static Layer[] Lose() =>
    [
        .. Tune("E5 D5 C5", 0.17f, Marimba with { Volume = 0.2f }),
        .. Tune("A3 E4 A4", 0.01f, Keys with { Length = 0.7f, Volume = 0.1f }, at: 0.51f),
    ];

    // The latch, the lid, and the glitter inside.
    private static Layer[] Chest() =>
    [
        Knock(1200, volume: 0.15f),
        new Tone(165, 0.2f) { At = 0.04f, SlideTo = 260, Timbre = Timbre.Wood, Volume = 0.25f },
        .. Tune("C5 E5 G5 A5 C6 E6", 0.055f, Chime, at: 0.14f),
    ];

    /// <summary>
    /// Nine steps of 0.028 seconds, rests included, put the last splinter at 0.224, just as the
    /// burst of noise ends.
    /// </summary>
    private static Layer[] Glass() =>
    [
        new Noise(3800, 0.22f) { Attack = 0.002f, Damping = 6, Volume = 0.2f },
        .. Tune("A6 E7 C7 . G7 D7 . . B6", 0.028f, Sparkle with { Timbre = Timbre.Bell, Length = 0.16f }),
    ];

    /// <summary>
    /// The two tones beat as in Bumper, and all three layers last 0.42 seconds so that they end
    /// together.
    /// </summary>
    private static Layer[] Portal() =>
    [
        new Tone(260, 0.42f) { SlideTo = 1050, Attack = 0.07f, Damping = 1.5f, Volume = 0.12f },
        new Tone(272, 0.42f) { SlideTo = 1075, Attack = 0.07f, Damping = 1.5f, Volume = 0.08f },
        Air(from: 600, to: 3000, length: 0.42f, volume: 0.07f),
    ];

    /// <summary>
    /// The chord continues the run without a gap: 0.05 + 4 × 0.07 = 0.33 seconds.
    /// </summary>
    private static Layer[] Unlock() =>
    [
        Knock(1500, volume: 0.12f),
        .. Tune("G4 C5 E5 G5", 0.07f, Marimba with { Volume = 0.18f }, at: 0.05f),
        .. Tune("C6 E6 G6", 0.03f, Chime with { Length = 0.6f, Volume = 0.1f }, at: 0.33f),
    ];

    /// <summary>
    /// A burst of 0.04 seconds with almost no attack, which gives other layers a hard edge.
    /// </summary>
    private static Noise Knock(float frequency, float volume) =>
        new(frequency, 0.04f) { Attack = 0.002f, Damping = 6, Volume = volume };

    /// <summary>
    /// The attack takes 45% of the length, 0.144 of 0.32 seconds for the whoosh, so the noise
    /// swells and passes instead of striking.
    /// </summary>
    private static Noise Air(float from, float to, float length, float volume) =>
        new(from, length) { SlideTo = to, Attack = length * 0.45f, Damping = 1.5f, Width = 0.6f, Volume = volume };
}
