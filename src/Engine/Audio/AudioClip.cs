namespace Engine.Audio;

/// <summary>
/// A mono sound. Its samples are made when they are first asked for, so a sound that is never heard costs nothing.
/// </summary>
/// <param name="length">Seconds.</param>
/// <param name="render">Makes the samples, from -1 to 1. It may be called on any thread.</param>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    /// <summary>Samples per second, the same for every clip.</summary>
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public AudioClip(string name, float[] samples) : this(name, samples.Length / (float)SampleRate, () => samples)
    {
    }

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The number of samples that last for a time.</summary>
    public static int SamplesIn(float seconds) => (int)(seconds * SampleRate);

    public override string ToString() => Name;
}
