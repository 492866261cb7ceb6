/*
 * Reads a leaderboard page from a reply and writes it back under the same two keys, "ranks" and
 * "my_rank".
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Tools.Extensions;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>A page of a leaderboard, with the player's own entry when there is one.</summary>
public sealed class RankResponse : APIResponse
{
    public List<UserRank> Ranks { get; private set; } = [];
    public UserRank? MyRank { get; private set; }

    public override void Init(JSONObject json)
    {
        base.Init(json);
        Ranks = (json["ranks"] as JSONArray).ConvertIntoList<UserRank>() ?? [];
        // A member that is missing or not an object casts to null, which leaves MyRank null and
        // makes YourController hide its row.
        MyRank = (json["my_rank"] as JSONObject)?.ConvertInto<UserRank>();
    }

    public override JSONObject ToJSON() =>
        base.ToJSON().Accumulate("ranks", Ranks.ConvertIntoJSONArray()).Accumulate("my_rank", MyRank?.ToJSON());
}
