namespace Engine.Audio.Synthesis;

/// <summary>A layer without a pitch: a band of hiss around its frequency, for air, cloth and knocks.</summary>
public sealed record Noise(float Frequency, float Length) : Layer(Frequency, Length)
{
    /// <summary>The band's width as a share of its frequency: 0.2 whistles, 1 rushes.</summary>
    public float Width { get; init; } = 0.8f;

    private protected override void Oscillate(Span<float> wave)
    {
        // Seeded by the layer itself, so that a sound is the same in every run.
        var hiss = new Random((int)(Frequency + At * AudioClip.SampleRate));
        BandPass first = default, second = default;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = MathF.Tan(AngularStep(i / (float)wave.Length) / 2);
            wave[i] = second.Filter(first.Filter(hiss.NextSingle() * 2 - 1, tuning, Width), tuning, Width);
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency slides.</summary>
    private struct BandPass
    {
        private float bandState;
        private float lowState;

        public float Filter(float input, float tuning, float width)
        {
            var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band;
        }
    }
}
