namespace Engine.Audio.Synthesis;

/// <summary>A layer with a pitch.</summary>
public sealed record Tone(float Frequency, float Length) : Layer(Frequency, Length)
{
    /// <param name="note">A note as <see cref="Notes.Frequency"/> reads it.</param>
    public Tone(string note, float length) : this(Notes.Frequency(note), length)
    {
    }

    public Timbre Timbre { get; init; } = Timbre.Pure;

    private protected override void Oscillate(Span<float> wave)
    {
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var progress = i / (float)wave.Length;
            wave[i] = Timbre.Sample(phase, progress);
            phase += AngularStep(progress);
        }
    }
}
