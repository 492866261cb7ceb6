namespace StandIns.Analytics;

/// <summary>An analytics SDK that sends nothing anywhere: its calls go to the <see cref="AnalyticsJournal"/>.</summary>
public abstract class JournalledSdk(string sdkName)
{
    /// <summary>Makes every call that would be recorded throw.</summary>
    public bool FailsToReport { get; set; }

    protected void Record(string call, params IEnumerable<(string Name, object? Value)> arguments)
    {
        if (FailsToReport)
            throw new InvalidOperationException($"The {sdkName} SDK is out of order.");

        AnalyticsJournal.Append(sdkName, call, arguments);
    }
}
