namespace Korvid.Services.DevTools.Request;

/// <summary>The status of a back-end answer. Every value but <see cref="SUCCESS"/> is a failure.</summary>
public enum KORVID_STATUS
{
    ERROR = 0,
    SUCCESS = 1,
}
