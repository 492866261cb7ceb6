namespace Korvid.Services.UI.LogConsole;

/// <summary>The switch of one source.</summary>
public sealed class TagEnabler
{
    public LogSource source;
    public bool enabled;
}
