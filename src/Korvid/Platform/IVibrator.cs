namespace Korvid.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>Plays a pattern of milliseconds: a wait, a time that the motor runs, a wait, and so on.</summary>
    /// <param name="repeatFrom">The place in the pattern to go back to after its end; -1 plays it once.</param>
    void Vibrate(long[] pattern, int repeatFrom);
}
