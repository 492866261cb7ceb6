namespace Engine.Audio.Synthesis;

/// <summary>Makes audio clips out of tones and noise.</summary>
public static class Synth
{
    /// <summary>No clip is louder than this, which leaves room for others that sound at the same time.</summary>
    public const float Ceiling = 0.6f;

    /// <summary>A clip that lasts until its last layer has died away.</summary>
    public static AudioClip Clip(string name, params Layer[] layers)
    {
        var count = layers.Max(layer => AudioClip.SamplesIn(layer.At) + AudioClip.SamplesIn(layer.Length));
        return new AudioClip(name, count / (float)AudioClip.SampleRate, () => Mix(layers, count));
    }

    private static float[] Mix(Layer[] layers, int count)
    {
        var sound = new float[count];
        foreach (var layer in layers)
            layer.AddTo(sound);

        var gain = MathF.Min(1, Ceiling / sound.Max(MathF.Abs));
        foreach (ref var sample in sound.AsSpan())
            sample *= gain;
        return sound;
    }
}
