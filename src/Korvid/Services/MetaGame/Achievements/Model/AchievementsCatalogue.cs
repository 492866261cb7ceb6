using Korvid.Libs.JSON;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Achievements.Model;

/// <summary>Every achievement by its id, in the order in which they were read.</summary>
public sealed partial class AchievementsCatalogue : JSONBasedClass
{
    public AchievementsCatalogue()
    {
    }

    public AchievementsCatalogue(JSONObject json) => Init(json);

    public AchievementsCatalogue(JSONObject json, bool sortThresholds) =>
        Init(json, sortThresholds, keepUserData: false);

    public OrderedDictionary<string, Achievement> Achievements { get; } = [];

    /// <summary>Nothing has been loaded into it, not even an object without achievements.</summary>
    public bool IsEmpty { get; private set; } = true;

    /// <summary>A record in the cache was missing or expired.</summary>
    public bool IsOutDated { get; private set; }

    public void RegisterActionToken(string achievementId, string actionId, string actionToken, int thresholdIndex)
    {
        if (Achievements.TryGetValue(achievementId, out var achievement))
            achievement.RegisterActionToken(actionId, actionToken, thresholdIndex);
        else
            CaskelLog.Log(LogSource.Achievements, "Achievement not found with id : " + achievementId);
    }

    /// <summary>Sets the known ids' values, unsaved. True when any passed a prize that can be granted.</summary>
    /// <summary>Sets the values of the known ids; when one fails, all of them are taken back.</summary>
    public Promise<bool> UpdateWithUserValues(JSONObject json)
    {
        var updates = json.Where(member => Achievements.ContainsKey(member.Key))
            .Select(member => (Achievement: Achievements[member.Key], Before: Achievements[member.Key].UserValue,
                Value: (int)member.Value))
            .ToList();
        return Promise
            .All(updates.Select(update =>
                update.Achievement.UpdateUserValueAndCheckReward(update.Value, isIncrement: false)))
            .Select(rewards => rewards.Contains(true))
            .Recover(error =>
            {
                foreach (var (achievement, before, value) in updates)
                    achievement.TakeBackUserValue(before, value, isIncrement: false);
                return Promise.Rejected<bool>(error);
            });
    }

    public override void Init(JSONObject? json) => Init(json, sortThresholds: true, keepUserData: false);

    /// <param name="keepUserData">Merges the object into what is there, keeping the player's values.</param>
    public void Init(JSONObject? json, bool sortThresholds, bool keepUserData)
    {
        if (json is null)
            return;

        if (!keepUserData)
            Achievements.Clear();
        foreach (var (id, member) in json.Where(member => member.Value.IsObject))
        {
            var fresh = new Achievement(member.AsObject!.Accumulate("id", id), id, sortThresholds);
            if (!Achievements.TryAdd(id, fresh))
                Achievements[id].Update(fresh, keepUserData);
        }

        IsEmpty = false;
    }

    public override JSONObject ToJSON() => Achievements.ConvertToJSON();
}
