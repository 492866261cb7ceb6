/*
 * Holds the current score and a table of best scores by ranking, and turns both into the JSON that
 * the data cache and the back end keep. UserDataSaver drives it: a restore or a pull comes in
 * through Replace, which runs Reset and then Init, while caching or pushing reads ToJSON.
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.CustomUserData;

/// <summary>The player's score, and the best score in each ranking.</summary>
public sealed class ScoreSaveModule() : DataSaveModule(-1, TIME_UNIT.Seconds, keepOnLogout: false)
{
    private readonly OrderedDictionary<string, int> bestScores = [];
    private int _score;

    /// <summary>Setting it caches the module; nothing else here does.</summary>
    public int Score
    {
        get => _score;
        set
        {
            _score = value;
            Save();
        }
    }

    /// <summary>
    /// A ranking without an entry gives 0.
    /// </summary>
    public int GetBestScore(string rankId) => bestScores.GetValueOrDefault(rankId);

    public void SetBestScore(int score, string rankId) => bestScores[rankId] = score;

    /// <summary>
    /// The base constructor calls this too, which works because field initialisers run before it,
    /// so the table already exists.
    /// </summary>
    public override void Reset()
    {
        _score = 0;
        bestScores.Clear();
    }

    /// <exception cref="ArgumentException">A ranking is listed twice.</exception>
    public override void Init(JSONObject json)
    {
        _score = json["score"];
        bestScores.Clear();
        foreach (var entry in (json["BestScores"] as JSONArray ?? []).OfType<JSONObject>())
            bestScores.Add(entry["rankId"].Value, entry["score"]);
    }

    public override JSONObject ToJSON()
    {
        JSONArray entries = [];
        foreach (var (rankId, score) in bestScores)
            entries.Add(new JSONObject { { "rankId", rankId }, { "score", score } });
        return new() { { "score", _score }, { "BestScores", entries } };
    }
}
