/*
 * Checks how consent answers are stored, read back and reported. Install switches the in-Europe
 * setting on and hands MonetizationConfig a pop-up prototype with a background and nothing more.
 * Answer starts GDPRManager, finds the pop-up in the scene and answers through it; the tests then
 * look at the cache, the analytics events and the errors left behind.
 */
using Engine.Storage;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.ExternalServices.Analytics;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization;
using StandIns;
using StandIns.Location;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents.CONSENT_TYPE;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager.CONSENT_TARGET;

namespace Korvid.Tests.Services.ExternalServices;

/// <summary>The consent service in Europe, over a pop-up without pages.</summary>
public sealed class ConsentRecordTests : IDisposable
{
    private readonly TestRun run = new(Install);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Answers_are_stored_by_number_outlast_a_logout_and_count_in_Europe_only()
    {
        Answer();
        DataCache.RemoveAll();
        run.Restart();

        // ACCEPTED is written as 1 and DENIED as 2. The UNKNOWN given for COPPA leaves no entry,
        // and a missing entry reads back as UNKNOWN.
        Assert.Equal("""{"ADS":1,"ANALYTICS":2}""", $"{DataCache.GetJSONObject("consent_key_cache")}");
        Assert.Equal([ACCEPTED, DENIED, UNKNOWN], Consents());
        // Outside Europe the stored answers no longer count: even the denied ANALYTICS comes back
        // as ACCEPTED.
        DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, "false");
        Assert.Equal([ACCEPTED, ACCEPTED, ACCEPTED], Consents());

        static IEnumerable<GDPREvents.CONSENT_TYPE> Consents() =>
            new[] { ADS, ANALYTICS, COPPA }.Select(GDPRManager.Instance.GetUserConsent);
    }

    [Fact]
    public void The_question_and_each_new_answer_are_reported_and_a_missing_page_is_named()
    {
        // The answers come before analytics start, yet their events must still be delivered.
        Answer();
        AnalyticsCenter.Init();

        Assert.Equal(
            [
                "show popup GDPR=1 custom:true location:Init", "set consent GDPR ADS=1 consent:ACCEPTED",
                "set consent GDPR ANALYTICS=1 consent:DENIED",
            ],
            run.Events("GDPR"));
        Assert.Equal(["No Page for GDPR popup state : FIRST_OPEN"], run.Errors);
    }

    private static void Install(Runtime runtime)
    {
        LocalPlatform.Install(runtime);
        DeploymentSettings.Override(TimeZoneGeolocation.InEuropeSetting, "true");
        var root = new SceneObject("PopUp");
        var popUp = root.Add(new KorvidGDPRPopUp { Background = root.AddChild("Background") });
        SettingsAssets.Add(
            MonetizationConfig.AssetPath, () => new MonetizationConfig { gdpr = new() { PopUpPrototype = popUp } });
    }

    private static void Answer()
    {
        GDPRManager.Instance.Init();
        var popUp = Scenes.Find<KorvidGDPRPopUp>()!;
        popUp.SetUserConsentValue(ADS, ACCEPTED);
        // Repeats the same answer on purpose: ADS must still be reported only once.
        popUp.SetUserConsentValue(ADS, ACCEPTED);
        popUp.SetUserConsentValue(ANALYTICS, DENIED);
        popUp.SetUserConsentValue(COPPA, UNKNOWN);
    }
}
