namespace Korvid.Services.GameTools;

/// <summary>Slows the game down or speeds it up, with the physics step in tow, so that slow motion stays smooth.</summary>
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
