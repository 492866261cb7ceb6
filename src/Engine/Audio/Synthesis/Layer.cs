namespace Engine.Audio.Synthesis;

/// <summary>One ingredient of a synthesised sound: it swells from silence and dies away to silence again.</summary>
/// <param name="Frequency">Hertz, at the start.</param>
/// <param name="Length">Seconds.</param>
public abstract record Layer(float Frequency, float Length)
{
    /// <summary>Seconds from the start of the sound.</summary>
    public float At { get; init; }

    /// <summary>The height of its loudest moment, from 0 to 1.</summary>
    public float Volume { get; init; } = 0.3f;

    /// <summary>Seconds from silence to full volume.</summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How early it dies away: 0 holds on like a flute, 4 rings like a bell, 8 is a knock.</summary>
    public float Damping { get; init; } = 4;

    /// <summary>The frequency that it has slid to by its end, if it slides.</summary>
    public float? SlideTo { get; init; }

    internal void AddTo(Span<float> sound)
    {
        var wave = new float[AudioClip.SamplesIn(Length)];
        Oscillate(wave);

        var peak = float.Epsilon;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= Envelope(i / (float)wave.Length);
            peak = MathF.Max(peak, MathF.Abs(wave[i]));
        }

        var place = sound[AudioClip.SamplesIn(At)..];
        for (var i = 0; i < wave.Length; i++)
            place[i] += wave[i] / peak * Volume;
    }

    /// <summary>Fills in the bare wave, at any height.</summary>
    private protected abstract void Oscillate(Span<float> wave);

    /// <summary>Radians per sample when a share of the layer has gone by. A slide is even to the ear.</summary>
    private protected float AngularStep(float progress) =>
        MathF.Tau / AudioClip.SampleRate * Frequency * MathF.Pow((SlideTo ?? Frequency) / Frequency, progress);

    // A wave that starts or stops anywhere but at zero is heard as a click.
    private float Envelope(float progress) =>
        Ramp(progress * Length / Attack) * MathF.Exp(-Damping * progress) * Ramp((1 - progress) / 0.4f);

    private static float Ramp(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);
}
