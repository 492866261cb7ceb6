namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>How a level ended. The names are reported.</summary>
public enum COMPLETION_STATUS
{
    FAIL = 0,
    COMPLETE = 1,
}
