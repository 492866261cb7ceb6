namespace Korvid.Services.GameTools;

/// <summary>Changes the game's speed together with the physics step, so that slow motion stays smooth.</summary>
public static class TimeManipulation
{
    /// <summary>Seconds, at scale 1.</summary>
    private const float UsualFixedStep = 0.02f;

    public static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = scale * UsualFixedStep;
    }
}
