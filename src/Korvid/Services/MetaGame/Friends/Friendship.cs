using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Tools.Extensions;
using Korvid.Tools.Facebook;

namespace Korvid.Services.MetaGame;

/// <summary>Finds other players, and makes the player's social-network friends friends on the back end.</summary>
public static class Friendship
{
    /// <summary>The users whose names begin with a prefix. Needs an open session.</summary>
    public static Promise<List<User>> SearchKorvidUser(string prefix)
    {
        if (!Session.Instance.IsOpen)
            return Promise.Rejected<List<User>>(KorvidError.NotLoggedIn());

        return RequestHandler.Post("/friendship/search", new() { { "prefix", prefix } }).Select(answer =>
            answer.RequireData()["users"].AsArray.ConvertIntoList<User>()
            ?? throw new KorvidError(ERROR_STATUS.UNKNOWN_ERROR, "Could not parse JSONObject."));
    }

    /// <inheritdoc cref="AddFacebookFriends"/>
    public static Promise<APIResponse> ImportAllFacebookFriends(bool forceAdd) =>
        FetchAllFacebookriends().Then(ids => AddFacebookFriends(ids, forceAdd));

    /// <summary>The social-network ids of the player's friends.</summary>
    public static Promise<JSONArray> FetchAllFacebookriends()
    {
        var query = new FBDelegate("/me/friends?fields=id", null);
        query.StartCall();
        return query.ResultPromise.Select(answer =>
            (answer["data"] as JSONArray ?? []).Select(friend => (string?)friend["id"]).ToJSONArray());
    }

    /// <param name="forceAdd">Chooses the route that makes them friends outright.</param>
    public static Promise<APIResponse> AddFacebookFriends(JSONArray facebookIds, bool forceAdd)
    {
        if (facebookIds.Count == 0)
            return Promise.Resolved(APIResponse.SuccessResponse);

        var route = forceAdd ? "/friendship/add/facebook/friends" : "/friendship/add/facebook";
        return RequestHandler.Post(route, new() { { "facebook_ids", facebookIds.Value } });
    }

    /// <inheritdoc cref="AddFacebookFriends"/>
    public static Promise<APIResponse> AddFacebookFriend(string facebookId, bool forceAdd) =>
        AddFacebookFriends([facebookId], forceAdd);
}
