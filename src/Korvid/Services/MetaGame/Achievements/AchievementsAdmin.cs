using Korvid.Libs.JSON;
using Korvid.Services.GamingCloud;
using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Services.MetaGame.Achievements;

/// <summary>The back office's access to the achievements.</summary>
public static class AchievementsAdmin
{
    public static Promise<AchievementsCatalogue> GetAll(bool forceReset = false) =>
        AchievementsSDK.GetAll(isAdmin: true, forceReset);

    public static Promise<AchievementsCatalogue> Update(JSONObject achievementsJson) =>
        ApplicationController.UpdateModule(achievementsJson).Then(() => GetAll(forceReset: true));
}
