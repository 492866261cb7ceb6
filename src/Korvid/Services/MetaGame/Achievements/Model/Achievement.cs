using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Achievements.Model;

/// <summary>Something that the player counts up, with prizes along the way.</summary>
public sealed class Achievement : JSONBasedClass
{
    public Achievement()
    {
    }

    public Achievement(string id) => Init(null, id);

    public Achievement(JSONObject json) => Init(json);

    public Achievement(JSONObject json, string? id, bool sortThresholds) => Init(json, id, sortThresholds);

    public string? Id { get; set; }
    public string? Name { get; set; }
    public string? Description { get; set; }
    public int UserValue { get; set; }

    /// <summary>Lowest first, once sorted.</summary>
    public List<AchievementThreshold> Thresholds
    {
        get;
        private set
        {
            field = value;
            field.ForEach(threshold => threshold.Achievement = this);
        }
    } = [];

    /// <summary>The first that holds a token, or else the first not reached yet, or else the last. There has to be one.</summary>
    public AchievementThreshold GetNextThreshold() =>
        Thresholds.Find(threshold => threshold.ActionToken is not null)
        ?? Thresholds.Find(threshold => !threshold.IsReached)
        ?? Thresholds[^1];

    public List<AchievementThreshold> GetUnlockedThresholds() =>
        Thresholds.FindAll(threshold => threshold.ActionToken is not null || threshold.IsReached);

    /// <summary>
    /// Sets the value, unsaved, and gives the thresholds passed whose prizes can be granted. When a prize cannot be
    /// checked, the value is taken back.
    /// </summary>
    /// <param name="claimFromScratch">Counts those that were passed earlier too.</param>
    public Promise<List<AchievementThreshold>> UpdateUserValueAndGetThresholds(
        int achievementValue, bool isIncrement, bool claimFromScratch) => Promise.Resolved().Then(() =>
    {
        var passedBefore = claimFromScratch ? 0 : Passed().Count();
        var valueBefore = UserValue;
        UserValue = isIncrement ? checked(UserValue + achievementValue) : achievementValue;

        var candidates = Passed().Skip(passedBefore).ToList();
        return Promise.All(candidates.Select(threshold => threshold.CanGrantPrize()))
            .Select(canGrant => candidates.Where((_, i) => canGrant[i]).ToList())
            .Recover(error =>
            {
                TakeBackUserValue(valueBefore, achievementValue, isIncrement);
                return Promise.Rejected<List<AchievementThreshold>>(error);
            });

        IEnumerable<AchievementThreshold> Passed() => Thresholds.TakeWhile(threshold => threshold.IsReached);
    });

    /// <summary>
    /// Undoes an update that failed. Updates made since are kept: an increment is subtracted again, and a value that
    /// was set goes back only while nothing has replaced it.
    /// </summary>
    internal void TakeBackUserValue(int valueBefore, int achievementValue, bool isIncrement)
    {
        if (isIncrement)
            UserValue -= achievementValue;
        else if (UserValue == achievementValue)
            UserValue = valueBefore;
    }

    public Promise<bool> UpdateUserValueAndCheckReward(int achievementValue, bool isIncrement) =>
        UpdateUserValueAndGetThresholds(achievementValue, isIncrement, claimFromScratch: false)
            .Select(thresholds => thresholds.Count > 0);

    public void RegisterActionToken(string? actionId, string? actionToken, int thresholdIndex)
    {
        const string outside = "Got action token for a threshold that does not exist : ";
        if (Thresholds.ElementAtOrDefault(thresholdIndex) is { } threshold)
            threshold.RegisterActionToken(actionId, actionToken);
        else
            CaskelLog.Log(LogSource.Achievements, outside + thresholdIndex);
    }

    public void Save(bool isAdmin) => DataCache.CacheOne(AchievementsCatalogue.KeyOf(Id, isAdmin), this);

    public override void Init(JSONObject? json) => Init(json, id: null, sortThresholds: true);

    public override void Init(JSONObject? json, string? id) => Init(json ?? [], id, sortThresholds: true);

    /// <summary>What the object lacks keeps its value.</summary>
    public void Init(JSONObject? json, string? id, bool sortThresholds)
    {
        if (json is null)
            return;

        Id = id ?? (string?)json["id"] ?? Id;
        Name = (string?)json["name"] ?? Name;
        Description = (string?)json["description"] ?? Description;
        if (json.Has("user_value"))
            UserValue = json["user_value"];
        if (!json.Has("thresholds"))
            return;

        Thresholds = json.ReadList<AchievementThreshold>("thresholds");
        if (sortThresholds)
            Thresholds.Sort();
    }

    public override JSONObject ToJSON() => new()
    {
        { "id", Id },
        { "name", Name },
        { "description", Description },
        { "user_value", UserValue },
        { "thresholds", Thresholds.ConvertIntoJSONArray() },
    };

    public override bool Update(JSONBasedClass other) => Update(other, keepUserData: false);

    /// <summary>Always takes the other's thresholds, with their tokens. True when it copied anything else.</summary>
    public bool Update(JSONBasedClass other, bool keepUserData)
    {
        if (other is not Achievement fresh)
            return false;

        Id = fresh.Id ?? Id;
        Name = fresh.Name ?? Name;
        Description = fresh.Description ?? Description;
        UserValue = keepUserData ? UserValue : fresh.UserValue;
        Thresholds = fresh.Thresholds;
        return !keepUserData || (fresh.Id ?? fresh.Name ?? fresh.Description) is not null;
    }
}
