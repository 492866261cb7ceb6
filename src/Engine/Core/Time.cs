namespace Engine;

/// <summary>The clocks of the current run, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The number of frames begun so far.</summary>
    public static long Frame => Clock.Frame;

    /// <summary>Game time since the run began.</summary>
    public static double Now => Clock.Now;

    /// <summary>Real time since the run began, as of the start of this frame.</summary>
    public static double RealNow => Clock.RealNow;

    /// <summary>This frame's length in game time.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>This frame's length whatever the scale; a stall counts as one slow frame.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds per real second; 1 by default, and 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0);
    }

    /// <summary>Game time between physics steps; 0.02 by default, and 0 stops them.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = MathF.Max(value, 0);
    }

    /// <summary>The frames per second that a window aims for; 0 or less is as many as it can.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }

    private static FrameClock Clock => Runtime.Current.Clock;
}
