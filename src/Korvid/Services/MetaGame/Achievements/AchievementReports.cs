using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Request;
using Korvid.Services.MetaGame.Achievements.Model;
using Korvid.Services.MetaGame.Shop;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Class;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Achievements;

/// <summary>
/// Tells the back end what changed on the device. Nobody waits for a report or hears of its failure; an answer is
/// merged whenever it comes, and its values replace the local ones.
/// </summary>
internal static class AchievementReports
{
    public static void SendValue(string id, int value, bool isIncrement) =>
        Send("/achievements/send", new() { { "key", id }, { "value", value }, { "increment", isIncrement } })
            .Then(answer => MergeValueAndTokens(id, answer));

    public static void SendValues(Dictionary<string, int> values) =>
        RequestHandler.Post("/achievements/send/multiple", FormOf(values))
            .Then(envelope => CaskelLog.Log(LogSource.Achievements, envelope));

    public static void SendClaim(JSONObject token) => Send("/achievements/claim", token).Then(MergeReward);

    public static void SendValueAndClaim(string id, int value) =>
        Send("/achievements/send/claim", new() { { "key", id }, { "value", value } }).Then(MergeReward);

    public static void SendValuesAndClaim(Dictionary<string, int> values) =>
        Send("/achievements/send/claim/multiple", FormOf(values))
            .Then(answer => MergeValuesAndReward(values.Keys, answer));

    public static Promise MergeValueAndTokens(string id, JSONObject answer) =>
        AchievementsController.GetOne(id).Then(achievement =>
        {
            MergeValue(achievement, answer);
            foreach (var token in (answer["action_tokens"] as JSONArray ?? []).OfType<JSONObject>())
            {
                achievement.RegisterActionToken(token["action_id"], token["action_token"], token["data"]["threshold"]);
                achievement.Save(isAdmin: false);
            }
        }).WithoutValue();

    public static Promise MergeValuesAndReward(IEnumerable<string> ids, JSONObject answer) => Promise
        .All(ids.Select(id => AchievementsController.GetOne(id).Then(achievement =>
        {
            MergeValue(achievement, answer);
            achievement.Save(isAdmin: false);
        })))
        .Then(_ => MergeReward(answer));

    private static void MergeValue(Achievement achievement, JSONObject answer)
    {
        if (answer["achievements"] is JSONObject values && values.Has(achievement.Id!))
            achievement.UpdateUserValueAndCheckReward(values[achievement.Id!], isIncrement: false);
    }

    private static Promise MergeReward(JSONObject answer)
    {
        var reward = answer.ConvertInto<AchievementReward>();
        if (reward.User is { } profile)
            Account.UpdateUserData(profile);
        return ShopController.UpdateProducts(reward.Products).WithoutValue();
    }

    private static Promise<JSONObject> Send(string route, JSONObject parameters) =>
        DataLoader.GetOne<JSONObjectClass>(new(route) { Parameters = parameters, PoolRequest = true })
            .Select(answer => answer!.Data);

    private static JSONObject FormOf(Dictionary<string, int> values) =>
        new() { { "data", ValueSerializer.Serialize(values) } };
}
