/*
 * Shows a note that depends on the region check, and adds a GDPRBehaviour whose methods serve the
 * two buttons.
 */
using Korvid.Services.ExternalServices.GDPR;

namespace Samples.DevScenes;

/// <summary>The scene "consent": the consent service with its events in the log.</summary>
public static class ConsentScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "CONSENT");
        // The region is asked once, while the page is built, so the note stays as it is until the
        // scene is built again.
        page.AddNote(GDPRBridge.Instance.IsInEurope()
            ? "This device counts as being in Europe, so the player is asked."
            : "Outside Europe nobody is asked. Start with SKYCOURT_IN_EUROPE=true to see the pop-up.");
        var diagnostics = page.Add(new GDPRBehaviour());
        page.AddButtons(columns: 2, ("Show pop-up", diagnostics.ShowPopUp), ("Forget answers", diagnostics.ClearCache));
    }
}
