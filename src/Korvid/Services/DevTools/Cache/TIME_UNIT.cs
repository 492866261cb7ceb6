namespace Korvid.Services.DevTools.Cache;

/// <summary>The units of a cache lifetime. Each value is the unit's length in milliseconds.</summary>
public enum TIME_UNIT : long
{
    Milliseconds = 1,
    Seconds = 1000,
    Minutes = 60 * Seconds,
    Hours = 60 * Minutes,
    Days = 24 * Hours,
    Months = 30 * Days,
}
