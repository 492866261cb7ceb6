/*
 * Takes the row of one owned chest through its states: closed, counting down and ready to claim.
 * Init picks the state once the selected application has loaded, because the prices are worked out
 * from it, and ActivateChest moves on to the countdown. A sequence then calls
 * UpdateTimeAndCurrencyInfos every second until the wait is over, when it stops itself and leaves
 * the claim button. OpenChest and ClaimChest both end in Report, which hides the row and shows the
 * prizes.
 */
using System.Globalization;
using Engine.UI;
using Kit;
using Korvid.Services.DevTools;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.Chest;
using Korvid.Services.MetaGame.Chest.Components;
using Samples.Template;

namespace Caskel.Template.Chests.UserChests;

/// <summary>The row of an owned chest: its wait and its price while closed, and a countdown once activated.</summary>
public sealed class CustomChestComponent : ChestComponent
{
    public required Image icon;
    public required Text nbTimeRemaining;
    public required Button openButton;
    public required Text nbCurrencyToOpen;
    public required Button activationButton;
    public required Text nbTimeBeforeUnlockFree;
    public required Button claimButton;
    public required Button accelerateButton;

    /// <summary>Shown with the countdown, and fills up as the wait passes.</summary>
    public ProgressBar? timeBar;

    public Text? title;
    public PrizePicture? picture;
    public ChestPrizesPopup? prizes;
    public Toast? notices;

    /// <summary>
    /// Set when the request in Init resolves; the open and accelerate prices need it, so neither
    /// display method may run earlier.
    /// </summary>
    private Application _application = null!;
    /// <summary>
    /// The running countdown, or null when there is none.
    /// </summary>
    private Sequence? _sequence;

    public CustomChestComponent()
    {
    }

    public CustomChestComponent(UserChest chest)
        : base(chest)
    {
    }

    public override void Init(UserChest chest)
    {
        base.Init(chest);
        title?.Content = chest.Name ?? "";
        picture?.Tint(chest.Level);
        ApplicationController.GetSelectedApplication(isAdmin: false).Then(application =>
        {
            _application = application;
            // The row may be destroyed while the request is under way, and its widgets must not be
            // touched then.
            if (IsDestroyed)
                return;

            if (chest.IsActivated)
                DisplayActivatedChestUi();
            else
                DisplayDefaultChestUi();
            chest.GetIcon().Then(sprite => { icon.Sprite = sprite; });
        }).Done();
    }

    public void DisplayDefaultChestUi()
    {
        var wait = _userChest.GetTimeBeforeUnlockFree();
        nbTimeBeforeUnlockFree.Content = Format("{0:D2}h:{1:D2}m", wait);
        ShowPrice(_userChest.GetNbCurrencyToOpen(_application));
    }

    public void DisplayActivatedChestUi()
    {
        var isOver = _userChest.IsActivationTimeOver();
        nbTimeRemaining.SceneObject.SetActive(true);
        timeBar?.SceneObject.SetActive(true);
        openButton.SceneObject.SetActive(true);
        (isOver ? claimButton : accelerateButton).SceneObject.SetActive(true);
        activationButton.SceneObject.SetActive(false);
        ShowCountdown();

        // Displaying the countdown twice must not leave two sequences ticking, so the old one is
        // stopped before its reference is replaced.
        StopCountdown();
        // The update stands before the delay, so a chest whose wait is already over reaches its
        // final state on the first pass.
        _sequence = Sequence.Create().AddAction(UpdateTimeAndCurrencyInfos).AddRealTimeDelay(1);
        // Starts only after the field is set, so that the update can stop this sequence even
        // during its first pass.
        _sequence.RunRepeat(int.MaxValue);
    }

    public void UpdateTimeAndCurrencyInfos()
    {
        if (!_userChest.IsActivationTimeOver())
        {
            ShowCountdown();
            return;
        }

        // Ends the repetition first; otherwise the picture would hop again every second.
        StopCountdown();
        claimButton.SceneObject.SetActive(true);
        ResetTimeAndCurrencyInfos();
        picture?.Hop();
    }

    public void ResetTimeAndCurrencyInfos()
    {
        ShowWait(0);
        ShowPrice(0);
        foreach (var button in new[] { openButton, accelerateButton, activationButton })
            button.SceneObject.SetActive(false);
    }

    public override void ActivateChest()
    {
        base.ActivateChest();
        // The chest may still be closed after the base call, and then the row keeps its closed
        // look.
        if (_userChest.IsActivated)
            DisplayActivatedChestUi();
    }

    public void OpenChest() =>
        Report(ChestControllerOffline.OpenWithCurrency(_userChest), "YEAHH ! Open chest with currency");

    public void ClaimChest() =>
        Report(ChestControllerOffline.ClaimOne(_userChest), "YEAHH ! Open chest with Claim method");

    /// <summary>
    /// Keeps a countdown from running on behind a hidden row, such as one that Report has switched
    /// off.
    /// </summary>
    protected override void OnDisable() => StopCountdown();

    /// <summary>
    /// Takes the total hours, not the hours of the day, so a wait of 26 and a half hours gives
    /// 26h:30m and not 02h:30m. A format without {2} leaves out the seconds.
    /// </summary>
    private static string Format(string format, TimeSpan time) =>
        string.Format(CultureInfo.InvariantCulture, format, (int)time.TotalHours, time.Minutes, time.Seconds);

    private void ShowCountdown()
    {
        ShowWait(_userChest.GetTimeRemaining());
        ShowPrice(_userChest.GetNbCurrencyToAccelerate(_application));
    }

    private void ShowWait(double milliseconds)
    {
        nbTimeRemaining.Content =
            "Need to wait : " + Format("{0:D2}h:{1:D2}m:{2:D2}s", TimeSpan.FromMilliseconds(milliseconds));
        // The share of the wait that has passed: 2500 left of 10000 gives 0.75. Math.Max keeps a
        // wait of 0 from dividing by zero, so the bar is simply full.
        timeBar?.Bar.FillAmount = 1 - (float)milliseconds / Math.Max(_userChest.ActivationTime, 1);
    }

    private void ShowPrice(double price) =>
        nbCurrencyToOpen.Content = price.ToString("F0", CultureInfo.InvariantCulture);

    private void StopCountdown()
    {
        _sequence?.StopNow();
        _sequence = null;
    }

    /// <summary>
    /// Hides the row only on success; after a failure it stays usable and the message goes to the
    /// log and the toast.
    /// </summary>
    private void Report(Promise<List<OpenChest>> opening, string headline) => opening.Then(opened =>
    {
        Log.Info(headline);
        foreach (var prize in opened.SelectMany(open => open.Content))
            Log.Info($"Offered product : {prize.ProductId} / {prize.CategoryId} / {prize.Quantity}");
        SceneObject.SetActive(false);
        prizes?.Show(opened);
    }).Catch(error =>
    {
        Log.Info($"{error?.Message}");
        notices?.Show($"{error?.Message}");
    });
}
