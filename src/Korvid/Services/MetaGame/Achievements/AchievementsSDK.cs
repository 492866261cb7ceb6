using Korvid.Services.MetaGame.Achievements.Model;

namespace Korvid.Services.MetaGame.Achievements;

/// <summary>Loads the player's or the back office's catalogue of achievements.</summary>
public static class AchievementsSDK
{
    /// <summary>Loads it with the shipped file merged in.</summary>
    public static Promise<AchievementsCatalogue> Init(bool isAdmin) =>
        AchievementsCatalogue.Get(isAdmin, forceReset: false, isInit: true);

    public static Promise<AchievementsCatalogue> GetAll(bool isAdmin, bool forceReset = false) =>
        AchievementsCatalogue.Get(isAdmin, forceReset, isInit: false);
}
