using Engine.UI;
using Engine.Web;

/// <summary>A label that shows an address. Content binds its button to <see cref="GoToUrl"/>.</summary>
public sealed class URLLinkBehaviour : Behaviour
{
    public string url = "";
    public required Text Label;

    /// <summary>Changes the label, not the address.</summary>
    public void SetText(string text) => Label.Content = text;

    public void GoToUrl() => Browser.Open(url);

    protected override void OnStart()
    {
        if (!string.IsNullOrEmpty(url))
            SetText(url);
    }
}
