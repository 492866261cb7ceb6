using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.Security;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.DailyRewards;

// Turning tokens into products.
public static partial class DailyRewardController
{
    /// <inheritdoc cref="Claim(ActionToken)"/>
    public static Promise<ShopProduct?> Claim(DailyRewardProduct dailyRewardProduct) =>
        dailyRewardProduct is { State: DailyRewardProduct.STATE.CLAIMABLE, ActionToken: { } token }
            ? Claim(token)
            : Promise.Rejected<ShopProduct?>(null);

    /// <summary>Resolves with null. When there is nothing to claim, it rejects without an error.</summary>
    public static Promise<ShopProduct?> Claim(ActionToken actionToken) => Get().Then(days =>
    {
        var day = days.Find(day => day.ActionToken is { } held && held.action_token == actionToken.action_token);
        if (day is null)
        {
            CaskelLog.LogWarning("No DailyRewardProduct was found with this action token");
            return Promise.Rejected<ShopProduct?>(null);
        }

        return PayOut(day, days).Select<ShopProduct?>(_ => null);
    });

    /// <summary>Claims every waiting reward, and begins a new series when this one has run its length.</summary>
    /// <param name="wantToReset">The caller begins the new series itself.</param>
    public static Promise<List<ShopProduct>> ClaimAll(bool wantToReset = false) => Get()
        .Then(days =>
        {
            var waiting = days.FindAll(day => day.IsClaimable());
            var rewards = waiting.ConvertAll(day => day.Product);

            // An unlock that failed half-way would leave products given and their tokens unspent.
            return Spend(waiting, days, () => Promise.All(rewards.Select(CheckUnlockable))
                .Then(() => ShopController.UnlockMultipleShopProducts(rewards)));
        })
        .Then(products => wantToReset ? Promise.Resolved(products) : CheckIfBeginNewSerie().Select(_ => products));

    private static Promise<OfferedProduct> PayOut(DailyRewardProduct day, List<DailyRewardProduct> days)
    {
        var (category, product, quantity) = (day.Product.CategoryId, day.Product.ProductId, day.Product.Quantity);
        return Spend([day], days, () => ShopController.UnlockShopProduct(category, product, quantity));
    }

    /// <summary>Hides the tokens from other claims while the unlock runs; a failure puts them back.</summary>
    private static Promise<T> Spend<T>(
        List<DailyRewardProduct> claimed, List<DailyRewardProduct> days, Func<Promise<T>> unlock)
    {
        var tokens = claimed.ConvertAll(day => day.ActionToken!);
        claimed.ForEach(day => day.ConsumeActionToken());

        var unlocked = Promise.Resolved().Then(unlock);
        return unlocked.Finally(() =>
        {
            if (unlocked.IsResolved)
            {
                ChangeCheckin(record => record.ConsumeActionToken());
            }
            else
            {
                foreach (var (day, token) in claimed.Zip(tokens))
                    day.CreateActionToken(token);
            }

            Store(days);
        });
    }

    private static Promise CheckUnlockable(ShopProductRef reward) => reward.Quantity < 1
        ? Promise.Rejected(ShopProduct.QuantityBelow(1))
        : reward.GetShopProduct(isAdmin: false)
            .Then(product => product.CheckAuthorizedToAddQuantity(reward.Quantity))
            .WithoutValue();
}
