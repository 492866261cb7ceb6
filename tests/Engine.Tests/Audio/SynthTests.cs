/*
 * Renders short notes with Synth and measures the samples themselves, for pitch, silence, length
 * and loudness, without any run or speakers.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Engine.Tests.Audio;

public sealed class SynthTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 262)]
    [InlineData("F#5", 740)]
    public void A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var wave = Synth.Clip(note, new Tone(note, 1)).Samples.ToArray();

        // Each cycle rises through zero once, so over one second the count is the frequency, give
        // or take one at the ends.
        var cycles = wave.Zip(wave.Skip(1)).Count(pair => pair is ( <= 0, > 0));

        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_rest_is_silent_and_a_loud_chord_is_turned_down_instead_of_clipped()
    {
        var loud = new Instrument(Timbre.Mellow, Length: 0.1f, Volume: 1);

        // The second tune has a step of 0, so E4 and G4 sound together with the first C4, all at
        // full volume. The first tune places three steps of 0.1 seconds, which makes 0.3 in all.
        var clip = Synth.Clip("Tune", [.. Notes.Tune("C4 . E4", 0.1f, loud), .. Notes.Tune("E4 G4", 0, loud)]);

        var wave = clip.Samples.ToArray();
        Assert.Equal(0.3f, clip.Length, 0.001f);
        Assert.Equal(Synth.Ceiling, wave.Max(MathF.Abs), 0.001f);
        // The range stays a millisecond inside the rest, clear of the notes on both sides.
        Assert.DoesNotContain(wave[AudioClip.SamplesIn(0.101f)..AudioClip.SamplesIn(0.199f)], sample => sample != 0);
    }
}
