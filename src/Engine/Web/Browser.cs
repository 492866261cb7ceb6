namespace Engine.Web;

/// <summary>The one way to show the player a web page.</summary>
public static class Browser
{
    /// <summary>Opens an http or https address. Any other kind could start a program, and is refused.</summary>
    public static void Open(string? url)
    {
        if (WebAddress.TryParse(url, out var address))
            Runtime.Current.Services.Find<IBrowser>()?.Open(address);
        else
            Log.Warning($"\"{url}\" is not opened: it is not an http or https address.", "web");
    }
}

/// <summary>The host's web browser. It is only ever given http and https addresses.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
