/*
 * Turns four lamps gold, then starts the facade, whose answer colours the first lamp green or red.
 * From then on Refresh asks the facade again and again whether a rewarded video and an
 * interstitial are ready. The public methods are for buttons, and those that get a promise back
 * pass it to LogResult.
 */
using Engine.UI;
using Kit;
using Korvid.Services.DevTools;
using Korvid.Services.Monetization;

/// <summary>A board that starts the monetization facade, shows what is ready and logs how each display ends.</summary>
public sealed class MonetizationTestBehaviour : Behaviour
{
    private const string Location = "test scene";
    private const float RefreshSeconds = 0.5f;

    public required Image InitStatus;
    public required Image RewardedStatus;
    public required Image InterStatus;
    public required Image BannerStatus;

    private static MonetizationManager Manager => MonetizationManager.Instance;

    public void DisplayRewarded() => LogResult("Result rewarded : ", Manager.DisplayRewarded(Location));

    public void DisplayInterstitial() =>
        LogResult("Result interstitial : ", Manager.DisplayInterstitial(Location, conditionalDisplay: false));

    public void DisplayBanner() => LogResult("Result banner : ", Manager.DisplayBanner());

    public void DisplayGDPR() => Manager.DisplayGDPR(Location);

    protected override void OnStart()
    {
        InitStatus.Color = RewardedStatus.Color = InterStatus.Color = BannerStatus.Color = Palette.Gold;
        Manager.Init().Then(isStarted =>
        {
            Show(InitStatus, isStarted);
            // Polling begins whatever isStarted says, so after a failed start the lamps still
            // follow the ready flags.
            Sequence.RunRepeat(Refresh, -1, 0, RefreshSeconds);
        }).Done();
    }

    /// <summary>
    /// Writes its line once the promise resolves, for example "Result banner : True".
    /// </summary>
    private static void LogResult(string label, Promise<bool> display) =>
        display.Then(result => Log.Info(label + result));

    private static void Show(Image status, bool isYes) => status.Color = isYes ? Palette.Green : Palette.Red;

    private void Refresh()
    {
        Show(RewardedStatus, Manager.IsRewardedReady);
        Show(InterStatus, Manager.IsInterstitialReady);
    }
}
