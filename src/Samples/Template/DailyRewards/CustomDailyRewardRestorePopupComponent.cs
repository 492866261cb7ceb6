/*
 * Lets the player pay to restore a broken series. Show opens the pop-up and stores the promise
 * that the buttons settle, while OnStart fetches the application's settings and OfferPrices
 * reveals a button for each currency whose price is active. A successful restore closes the pop-up
 * and resolves the promise; a failed one leaves it open, so the player can try again or cancel.
 */
using System.Globalization;
using Engine.UI;
using Kit;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.DailyRewards;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.MetaGame.Shop;
using Samples.Template;

namespace Korvid.Template.DailyRewards;

/// <summary>Offers the restore in each currency that is switched on. Their buttons start hidden.</summary>
public sealed class CustomDailyRewardRestorePopupComponent : Behaviour
{
    public required Button CancelButton;
    public required CustomDailyRewardRestoreCurrencyButton CoinsButton;
    public required CustomDailyRewardRestoreCurrencyButton PremiumCurrencyButton;
    public required CustomDailyRewardRestoreCurrencyButton SoftCurrencyButton;
    public Toast? notices;

    private Promise? _restorePromise;

    public Promise Show() => _restorePromise = this.Ask();

    protected override void OnStart()
    {
        CancelButton.Clicked.AddListener(() => this.Cancel(_restorePromise));
        ApplicationController.GetSelectedApplication(isAdmin: false)
            .Then(application => OfferPrices(application.DailyReward ?? new()))
            .Done();
    }

    private void OfferPrices(DailyRewardConfig module)
    {
        // All three are read before any is offered: a module that lacks one offers none.
        var offers = new[]
        {
            (CoinsButton, CURRENCY.COINS, module.GetRestorePrice(CURRENCY.COINS)),
            (PremiumCurrencyButton, CURRENCY.PREMIUM, module.GetRestorePrice(CURRENCY.PREMIUM)),
            (SoftCurrencyButton, CURRENCY.SOFT, module.GetRestorePrice(CURRENCY.SOFT)),
        };
        foreach (var (button, currency, price) in offers)
        {
            if (!price.Active)
                continue;

            button.SceneObject.SetActive(true);
            // The invariant culture keeps the price's format the same whatever the device's
            // language is.
            button.SetText(price.Price.ToString(CultureInfo.InvariantCulture));
            // Each pass of the loop has its own currency variable, so every listener keeps the
            // currency of its own button.
            button.Require<Button>().Clicked.AddListener(() => Restore(currency));
        }
    }

    private void Restore(CURRENCY currency) =>
        DailyRewardController.Restore(currency).Then(_ => this.Confirm(_restorePromise)).Catch(error =>
        {
            // The log gets the message even when no toast was supplied. An error without a message
            // becomes an empty string here.
            Log.Warning($"{error?.Message}");
            notices?.Show($"{error?.Message}");
        });
}
