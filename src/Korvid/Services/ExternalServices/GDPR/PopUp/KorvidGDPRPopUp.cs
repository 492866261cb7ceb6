/*
 * Runs the consent dialog as a small state machine over its pages. Init must come first: it
 * registers each page under the state that the page's own Init returns, fills in the texts and
 * shows the starting state. After that, page buttons and KorvidGDPRProvider call SwitchPage, which
 * stores the state and lets UpdatePage show the matching page. Answers take another way: pages
 * hand them to SetUserConsentValue, which only raises an event.
 */
using Korvid.Services.UI.LogConsole;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The consent dialog: it shows the one page that stands for its state.</summary>
public sealed partial class KorvidGDPRPopUp : Component
{
    private const int FrameRate = 60;

    /// <summary>Dims the game behind the pages that ask for it.</summary>
    public SceneObject Background = null!;

    /// <summary>At most one for each state.</summary>
    public List<GDPRPopUpPage> Pages = [];

    public List<FieldApplier> Fields = [];

    public STATE ActualState;

    private readonly Dictionary<STATE, GDPRPopUpPage> pageDictionary = [];

    public event GDPRProviderConsentChangedDelegate? OnProviderChangedConsent;

    public event GDPROnPopUpClosedDelegate? OnPopUpClosed;

    public void Init()
    {
        var oldFrameRate = Time.TargetFrameRate;
        Time.TargetFrameRate = FrameRate;
        // Add throws if two pages return the same state, or if Init runs twice.
        foreach (var page in Pages)
            pageDictionary.Add(page.Init(this), page);
        foreach (var field in Fields)
            field.Replace();

        // Subscribed before UpdatePage, so that the old frame rate comes back even if the pop-up
        // starts out in NONE.
        OnPopUpClosed += () => Time.TargetFrameRate = oldFrameRate;
        UpdatePage();
    }

    public void UpdatePage()
    {
        foreach (var page in Pages)
            page.Hide();

        var state = ActualState;
        if (state == STATE.NONE)
            OnPopUpClosed?.Invoke();

        if (state is STATE.NONE or STATE.ANYTHING)
            SetBackgroundStatus(false);
        else if (pageDictionary.TryGetValue(state, out var page))
            page.Show();
        else
            CaskelLog.LogError(LogSource.GDPR, "No Page for GDPR popup state : " + state);
    }

    public void SwitchPage(int stateIndex) => SwitchPage((STATE)stateIndex);

    public void SwitchPage(STATE state)
    {
        // Asking for the current state does nothing, so a second switch to NONE raises no second
        // OnPopUpClosed.
        if (state == ActualState)
            return;

        ActualState = state;
        UpdatePage();
    }

    public void SetBackgroundStatus(bool isActive) => Background.SetActive(isActive);

    public void SetUserConsentValue(CONSENT_TARGET key, CONSENT_TYPE type) =>
        OnProviderChangedConsent?.Invoke(key, type);
}
