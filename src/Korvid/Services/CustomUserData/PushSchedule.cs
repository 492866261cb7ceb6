namespace Korvid.Services.CustomUserData;

/// <summary>Decides which write of <see cref="DataSave"/> sets off a push. No timer runs between writes.</summary>
public sealed class PushSchedule
{
    private int _currentNbSet;
    private DateTimeOffset _lastPushDateTime = Calendar.UtcNow;

    public bool IsCounted { get; set; }

    public int Writes { get; set; }

    public bool IsTimed { get; set; }

    public int Seconds { get; set; }

    /// <summary>Counts a write. True when a push is due, which starts the count and the time afresh.</summary>
    public bool CountWrite()
    {
        _currentNbSet++;
        var isDue = (IsCounted && _currentNbSet >= Writes)
            || (IsTimed && (Calendar.UtcNow - _lastPushDateTime).TotalSeconds >= Seconds);
        if (isDue)
            (_currentNbSet, _lastPushDateTime) = (0, Calendar.UtcNow);
        return isDue;
    }
}
