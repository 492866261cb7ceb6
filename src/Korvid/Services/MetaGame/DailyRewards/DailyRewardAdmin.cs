using Korvid.Libs.JSON;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.DailyRewards.Model;

namespace Korvid.Services.MetaGame.DailyRewards;

/// <summary>The back office's access to the daily-reward module, which is null in an application without one.</summary>
public sealed class DailyRewardAdmin
{
    public static Promise<DailyRewardConfig?> Get(bool forceReset = false) =>
        ApplicationController.GetSelectedApplication(isAdmin: true)
            .Then(selected => ApplicationController.GetOne(selected.Slug, isAdmin: true, forceReset))
            .Select(application => application.DailyReward);

    public static Promise<DailyRewardConfig?> Update(JSONObject dailyRewardsJson) =>
        ApplicationController.UpdateModule(dailyRewardsJson).Then(() => Get(forceReset: true));
}
