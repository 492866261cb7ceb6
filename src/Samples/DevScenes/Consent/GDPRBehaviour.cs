/*
 * Subscribes static log handlers to the four events of the consent manager, then starts the
 * monetization facade and logs whether that succeeded. The two public methods pass button presses
 * on to the manager, and what follows from them reaches the log through the same events.
 */
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents;

/// <summary>Starts the monetization facade and logs all that the consent service does.</summary>
public sealed class GDPRBehaviour : Behaviour
{
    public void ShowPopUp() => GDPRManager.Instance.ShowPopUp("main");

    public void ClearCache() => GDPRManager.Instance.ClearCache();

    protected override void OnStart()
    {
        // The handlers are attached before Init is called, so that events raised during the start
        // are logged too.
        GDPRManager.OnConsentChanged += LogChange;
        GDPRManager.OnPopUpClosed += LogClose;
        GDPRManager.OnPopUpShown += LogShow;
        GDPRManager.OnGDPRInitialized += LogStart;
        MonetizationManager.Instance.Init().Then(isStarted => Log.Info("HEre " + isStarted)).Done();
    }

    protected override void OnDestroy()
    {
        // The events are static and outlast this object. Without these lines each visit to the
        // scene would add the handlers again, and one event would be logged several times.
        GDPRManager.OnConsentChanged -= LogChange;
        GDPRManager.OnPopUpClosed -= LogClose;
        GDPRManager.OnPopUpShown -= LogShow;
        GDPRManager.OnGDPRInitialized -= LogStart;
    }

    private static void LogChange(GDPRManager.CONSENT_TARGET target, CONSENT_TYPE old, CONSENT_TYPE current) =>
        Log.Info($"GDPR ConsentChanged: {target} old : {old} new {current}");

    private static void LogClose() => Log.Info("GDPR PopUp Closed");

    private static void LogShow(string location, bool isForced, string provider) =>
        Log.Info($"GDPR PopUp Shown : {location} forced {isForced} provider {provider}");

    private static void LogStart() => Log.Info("GDPR Inited");
}
