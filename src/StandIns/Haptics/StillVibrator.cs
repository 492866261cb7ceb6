using Korvid.Platform;

namespace StandIns.Haptics;

/// <summary>Stands in for the motor that a desktop lacks. It only remembers what it was last asked for.</summary>
public sealed class StillVibrator : IVibrator
{
    /// <summary>The last vibration; a single pulse is the pattern that starts without a wait.</summary>
    public (long[] Pattern, int RepeatFrom)? Last { get; private set; }

    public void Vibrate(long milliseconds) => Vibrate([0, milliseconds], repeatFrom: -1);

    public void Vibrate(long[] pattern, int repeatFrom) => Last = (pattern, repeatFrom);
}
