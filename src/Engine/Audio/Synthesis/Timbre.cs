namespace Engine.Audio.Synthesis;

/// <summary>The overtones that make a tone sound like one material or another.</summary>
/// <param name="overtones">Each one's multiple of the pitch, and its strength beside the pitch's own 1.</param>
public sealed class Timbre(params (float Multiple, float Strength)[] overtones)
{
    public static Timbre Pure { get; } = new();

    /// <summary>Round and warm, like an electric piano.</summary>
    public static Timbre Mellow { get; } = new((2, 0.35f), (3, 0.15f), (4, 0.05f));

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Timbre Wood { get; } = new((3.93f, 0.3f), (9.2f, 0.05f));

    public static Timbre Bell { get; } = new((2, 0.25f), (2.76f, 0.15f), (5.4f, 0.04f));

    /// <summary>Struck steel, whose overtones are out of tune with one another.</summary>
    public static Timbre Metal { get; } = new((1.47f, 0.7f), (2.09f, 0.55f), (2.83f, 0.4f), (4.41f, 0.25f));

    /// <summary>High overtones die away sooner than low ones, as they do in anything that is struck.</summary>
    internal float Sample(double phase, float progress)
    {
        var sum = Math.Sin(phase);
        foreach (var (multiple, strength) in overtones)
            sum += Math.Sin(phase * multiple) * strength * MathF.Exp(-progress * multiple);
        return (float)sum;
    }
}
