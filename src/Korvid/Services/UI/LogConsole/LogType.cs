namespace Korvid.Services.UI.LogConsole;

/// <summary>How much a line matters. Only plain messages can be switched off.</summary>
public enum LogType
{
    Log = 0,
    Warning = 1,
    Error = 2,
}
