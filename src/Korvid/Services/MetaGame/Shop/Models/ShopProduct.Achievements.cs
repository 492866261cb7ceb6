using Korvid.Services.MetaGame.Achievements;
using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Services.MetaGame.Shop;

// The achievements that have the product as a prize.
public partial class ShopProduct
{
    /// <summary>The thresholds that grant this product, in the achievements of <see cref="AchievementIds"/>.</summary>
    public Promise<List<AchievementThreshold>> GetAchievementThresholds(bool isAdmin) =>
        AchievementsSDK.GetAll(isAdmin).Select(catalogue => AchievementIds
            .SelectMany(id => catalogue.Achievements.GetValueOrDefault(id)?.Thresholds ?? [])
            .Where(threshold => (threshold.Prize?.CategoryId, threshold.Prize?.ProductId) == (CategoryId, ProductId))
            .ToList());

    public Promise<AchievementThreshold> GetAchievementThreshold(bool isAdmin) =>
        GetAchievementThresholds(isAdmin).Select(thresholds =>
            thresholds.FirstOrDefault() ?? throw new Exception("This shop product is not linked to any achievement"));
}
