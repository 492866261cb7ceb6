using Engine.Web;

namespace Support;

/// <summary>A browser that opens nothing, and remembers what it was asked to.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    /// <summary>Makes a new one the browser of the current run.</summary>
    public static RecordingBrowser Install() =>
        (RecordingBrowser)Runtime.Current.Services.Add<IBrowser>(new RecordingBrowser());

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}
