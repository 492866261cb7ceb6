using static Korvid.Services.MetaGame.DailyRewards.Model.DailyRewardProduct;

namespace Korvid.Services.MetaGame.DailyRewards;

/// <summary>The calendar days of the player's series, as they stand on one day of the device's own calendar.</summary>
internal readonly record struct Streak(DateTime Start, DateTime LastCheckin, DateTime Today)
{
    public static readonly DateTime Never = DateTime.MinValue;

    public static Streak Current
    {
        get
        {
            var profile = Account.GetMyLocalProfile();
            return new(profile.DailyRewardStrikeStart.Date, profile.LastCheckin.Date, Calendar.LocalNow.Date);
        }
    }

    /// <summary>0 on the first day.</summary>
    public int ConsecutiveDays => (LastCheckin - Start).Days;

    public int DaysSinceStart => (Today - Start).Days;

    /// <summary>The days strictly between the last check-in and today.</summary>
    public int MissedDays => (Today - LastCheckin).Days - 1;

    /// <summary>Also while the clock is set back.</summary>
    public bool HasCheckedIn => LastCheckin >= Today;

    public bool IsBroken => HasBegun && MissedDays > 0;

    private bool HasBegun => LastCheckin != Never;

    /// <summary>
    /// Today's place in a series of so many days. While the clock is set back to before the last check-in, the series
    /// stands on that day.
    /// </summary>
    public int DayIndex(int count) => HasBegun ? Wrap(Math.Max(DaysSinceStart, ConsecutiveDays), count) : 0;

    /// <summary>The state of a day that holds no token.</summary>
    public STATE StateOf(int index, int count) => (index - Wrap(ConsecutiveDays, count)) switch
    {
        <= 0 when HasBegun => STATE.CLAIMED,
        1 when HasBegun && !HasCheckedIn => STATE.MISSED,
        _ => STATE.UNAVAILABLE,
    };

    /// <summary>
    /// The same series, as if its last check-in had been yesterday. A clock set back to the last check-in or before
    /// leaves it as it is: that day has been paid, and the series goes on after it.
    /// </summary>
    public Streak Mended() => HasCheckedIn
        ? this
        : this with { Start = Start.AddDays(MissedDays), LastCheckin = Today.AddDays(-1) };

    /// <summary>
    /// No series, so that the next check-in begins one. A clock set back to the last check-in or before begins it on
    /// that day instead, as its first and already paid day.
    /// </summary>
    public Streak Restarted() => HasCheckedIn
        ? this with { Start = LastCheckin }
        : this with { Start = Never, LastCheckin = Never };

    public void Save()
    {
        var profile = Account.GetMyLocalProfile();
        profile.SetDailyRewardStrikeStart(Start);
        profile.SetLastCheckIn(LastCheckin);
        profile.Save();
    }

    private static int Wrap(int days, int count) => count == 0 ? days : days % count;
}
