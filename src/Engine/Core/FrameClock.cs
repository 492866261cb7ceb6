namespace Engine;

/// <summary>Turns the host's frame lengths into game time and physics steps.</summary>
internal sealed class FrameClock
{
    /// <summary>Game time never moves further in one frame, so a stall does not fast-forward the game.</summary>
    private const double LongestFrame = 0.1;

    private const int MostStepsPerFrame = 16;

    private double unsimulated;

    public long Frame { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How far the frame lies past the last physics step, as a share of a step.</summary>
    public float StepFraction => FixedStep > 0 ? Maths.Clamp01((float)(unsimulated / FixedStep)) : 1;

    public void BeginFrame(double realSeconds)
    {
        var scaled = Math.Min(realSeconds, LongestFrame) * Scale;
        Frame++;
        RealNow += realSeconds;
        RealDelta = (float)Math.Min(realSeconds, LongestFrame);
        Now += scaled;
        Delta = (float)scaled;
        unsimulated = Math.Min(unsimulated + scaled, (double)FixedStep * MostStepsPerFrame);
    }

    public bool TakePhysicsStep()
    {
        if (FixedStep <= 0 || unsimulated < FixedStep)
            return false;

        unsimulated -= FixedStep;
        return true;
    }
}
