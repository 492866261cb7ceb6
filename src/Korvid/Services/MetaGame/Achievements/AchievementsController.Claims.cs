using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Achievements;

// Granting prizes: for a token of the back end, or at once when a value passes their thresholds.
public static partial class AchievementsController
{
    /// <summary>Turns the achievement's first token into its prize. Only the back end issues tokens.</summary>
    public static Promise<AchievementReward> ClaimReward(
        string achievementId, CURRENCY compensationCurrency = CURRENCY.NONE) =>
        GetOne(achievementId).Then(achievement => SpendToken(achievement, compensationCurrency));

    /// <inheritdoc cref="SendUserValueAndClaim"/>
    public static Promise<AchievementReward> SetUserValueAndClaim(
        string achievementId, int userValue, bool claimFromScratch = false) =>
        SendUserValueAndClaim(achievementId, userValue, increment: false, claimFromScratch);

    /// <inheritdoc cref="SendUserValueAndClaim"/>
    public static Promise<AchievementReward> IncrementUserValueAndClaim(string achievementId, int userValue) =>
        SendUserValueAndClaim(achievementId, userValue, increment: true);

    /// <summary>
    /// Saves the value and grants the prizes that it passed. It rejects when there are none, keeping the value; when
    /// the prizes cannot be granted, it rejects and changes nothing.
    /// </summary>
    public static Promise<AchievementReward> SendUserValueAndClaim(
        string achievementId, int userValue, bool increment, bool claimFromScratch = false)
    {
        var reward = GetOne(achievementId).Then(achievement =>
        {
            var valueBefore = achievement.UserValue;
            var tokensBefore = achievement.Thresholds.ConvertAll(threshold => threshold.ActionToken);
            return TakePrizes(achievement, userValue, increment, claimFromScratch).Then(prizes =>
            {
                if (prizes.Count == 0)
                {
                    AchievementReports.SendValueAndClaim(achievementId, achievement.UserValue);
                    throw new Exception("No waiting reward for this achievement : " + achievement.Name);
                }

                return Grant(prizes)
                    .Select(granted =>
                    {
                        AchievementReports.SendValueAndClaim(achievementId, achievement.UserValue);
                        return granted;
                    })
                    .Recover(error =>
                    {
                        achievement.TakeBackUserValue(valueBefore, userValue, increment);
                        foreach (var (threshold, token) in achievement.Thresholds.Zip(tokensBefore))
                        {
                            if (token is not null)
                                threshold.RegisterActionToken(threshold.ActionId, token);
                        }

                        achievement.Save(isAdmin: false);
                        return Promise.Rejected<AchievementReward>(error);
                    });
            });
        });
        reward.Catch(error => CaskelLog.Log(LogSource.Achievements, error));
        return reward;
    }

    /// <summary>Sets the values one after the other, and grants all the prizes that they passed.</summary>
    public static Promise<AchievementReward> SetUserValueAndClaimMultiple(Dictionary<string, int> achievements)
    {
        AchievementReports.SendValuesAndClaim(achievements);

        // The values before an unknown id are past their thresholds for good, so their prizes are owed all the same.
        List<ShopProductRef> prizes = [];
        return GetAchievementPrizesSequential(achievements, prizes)
            .Recover(error => Grant(prizes).Then(_ => Promise.Rejected<List<ShopProductRef>>(error)))
            .Then(Grant);
    }

    /// <summary>Sets the values from an index on, and gathers the prizes passed for the caller to grant.</summary>
    public static Promise<List<ShopProductRef>> GetAchievementPrizesSequential(
        Dictionary<string, int> achievements, List<ShopProductRef>? prizes = null, int index = 0)
    {
        prizes ??= [];
        if (index >= achievements.Count)
            return Promise.Resolved(prizes);

        var (id, value) = achievements.ElementAt(index);
        return GetOne(id).Then(achievement => TakePrizes(achievement, value).Then(passed =>
        {
            if (passed.Count == 0)
                CaskelLog.Log(LogSource.Achievements, new Exception("No reward for achievement " + achievement.Name));
            prizes.AddRange(passed);
            return GetAchievementPrizesSequential(achievements, prizes, index + 1);
        }));
    }

    private static Promise<AchievementReward> SpendToken(Achievement achievement, CURRENCY compensationCurrency)
    {
        if (achievement.Thresholds.Find(step => step.Token is not null) is not { Token: { } token } threshold)
        {
            var refusal = new Exception("No reward available");
            CaskelLog.Log(LogSource.Achievements, refusal.Message);
            return Promise.Rejected<AchievementReward>(refusal);
        }

        // Taken while the grant runs, so that no other claim finds it.
        threshold.ClearActionToken();
        var granted = ShopController.GetCatalogue().Then(catalogue => catalogue.AddProductQuantity(
            threshold.RequirePrize(), doSave: true, compensationCurrency, returnNullForNoUpdate: false));
        return granted
            .Finally(() =>
            {
                if (granted.IsResolved)
                    AchievementReports.SendClaim(token);
                else
                    threshold.RegisterActionToken(token["action_id"], token["action_token"]);
                achievement.Save(isAdmin: false);
            })
            .Select(product => new AchievementReward(product!, Account.GetMyLocalProfile()));
    }

    /// <summary>The thresholds passed lose their tokens, so that their prizes cannot be claimed again.</summary>
    private static Promise<List<ShopProductRef>> TakePrizes(
        Achievement achievement, int value, bool isIncrement = false, bool claimFromScratch = false) =>
        achievement.UpdateUserValueAndGetThresholds(value, isIncrement, claimFromScratch).Select(passed =>
        {
            passed.ForEach(threshold => threshold.ClearActionToken());
            achievement.Save(isAdmin: false);
            return passed.ConvertAll(threshold => threshold.RequirePrize());
        });

    private static Promise<AchievementReward> Grant(List<ShopProductRef> prizes) => ShopController.GetCatalogue()
        .Then(catalogue => ShopController.UnlockMultipleShopProductSequential(catalogue, prizes, CURRENCY.NONE))
        .Select(products => new AchievementReward(products, Account.GetMyLocalProfile()));
}
