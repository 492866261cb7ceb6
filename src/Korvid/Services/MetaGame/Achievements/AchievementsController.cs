using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.MetaGame.Achievements;

/// <summary>
/// Records the player's values and grants the prizes. Each operation settles on what it changed on the device; see
/// <see cref="AchievementReports"/> for what the back end is told beside it.
/// </summary>
public static partial class AchievementsController
{
    public static Promise<AchievementsCatalogue> Init() => AchievementsSDK.Init(isAdmin: false);

    public static Promise<AchievementsCatalogue> GetAll(bool forceReset = false) =>
        AchievementsSDK.GetAll(isAdmin: false, forceReset);

    /// <summary>Reloads the catalogue once before it gives up on an id.</summary>
    public static Promise<Achievement> GetOne(string achievementId, bool forceReset = false) =>
        GetAll(forceReset).Then(catalogue =>
            catalogue.Achievements.TryGetValue(achievementId, out var achievement) ? Promise.Resolved(achievement)
            : forceReset ? Promise.Rejected<Achievement>(new Exception($"Achievement {achievementId} not found"))
            : GetOne(achievementId, forceReset: true));

    /// <inheritdoc cref="SendUserValue"/>
    public static Promise<bool> SetUserValue(string achievementId, int userValue) =>
        SendUserValue(achievementId, userValue, isIncrement: false);

    /// <inheritdoc cref="SendUserValue"/>
    public static Promise<bool> IncrementUserValue(string achievementId, int userValue) =>
        SendUserValue(achievementId, userValue, isIncrement: true);

    /// <summary>Grants nothing, but resolves true when the new value passed a prize that can be granted.</summary>
    public static Promise<bool> SendUserValue(string achievementId, int userValue, bool isIncrement)
    {
        AchievementReports.SendValue(achievementId, userValue, isIncrement);
        return GetOne(achievementId).Then(achievement => achievement
            .UpdateUserValueAndCheckReward(userValue, isIncrement)
            .Then(_ => achievement.Save(isAdmin: false)));
    }

    /// <summary>As <see cref="SetUserValue"/> for each id. An unknown one is logged and passed over.</summary>
    public static Promise<bool> SetMultipleUserValues(Dictionary<string, int> achievementsJson)
    {
        CaskelLog.LogWarning(LogSource.Achievements, "This feature should not be used for the moment !");
        AchievementReports.SendValues(achievementsJson);
        return GetAll().Then(catalogue =>
        {
            var known = new JSONObject();
            foreach (var (id, value) in achievementsJson)
            {
                if (catalogue.Achievements.ContainsKey(id))
                    known.Add(id, value);
                else
                    CaskelLog.Log(LogSource.Achievements, "Achievement not found with key : " + id);
            }

            return catalogue.UpdateWithUserValues(known).Then(_ => catalogue.Save(isAdmin: false));
        });
    }
}
