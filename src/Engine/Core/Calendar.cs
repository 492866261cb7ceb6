namespace Engine;

/// <summary>The date and the time of day of the current run.</summary>
public static class Calendar
{
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();

    /// <summary>What the player's own clock shows.</summary>
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    private static TimeProvider Provider => Runtime.Current.Options.Calendar;
}
