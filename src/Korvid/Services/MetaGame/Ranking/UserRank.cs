using Korvid.Libs.JSON;

namespace Korvid.Services.MetaGame.Ranking;

/// <summary>One player's entry on a leaderboard.</summary>
public sealed class UserRank : User
{
    public int BestScore { get; set; }

    /// <summary>1 is the first place.</summary>
    public int Rank { get; set; }

    /// <summary>The leaderboard's id.</summary>
    public string? RankId { get; set; }

    /// <summary>The score of a leaderboard that counts in decimals.</summary>
    public double ScoreDouble(int nbDigits = 3) => BestScore / Math.Pow(10, nbDigits);

    public override void Init(JSONObject json)
    {
        base.Init(json);
        BestScore = json["best_score"];
        Rank = json["rank"];
        RankId = json["rank_id"];
    }

    public override JSONObject ToJSON() =>
        base.ToJSON().Accumulate("best_score", BestScore).Accumulate("rank", Rank).Accumulate("rank_id", RankId);
}
