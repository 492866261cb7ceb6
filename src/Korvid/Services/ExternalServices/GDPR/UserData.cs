using Korvid.Libs.JSON;
using Korvid.Tools.Extensions;
using static Korvid.Services.ExternalServices.Analytics.GDPREvents;

namespace Korvid.Services.ExternalServices.GDPR;

/// <summary>The player's consent answers, stored as {"ADS": 1, "ANALYTICS": 2}.</summary>
public sealed class UserData() : JSONBasedClass
{
    private readonly Dictionary<string, CONSENT_TYPE> _consents = [];

    public UserData(JSONNode? json)
        : this()
    {
        if (json?.AsObject is { } answers)
            Init(answers);
    }

    public bool IsGDPRNeeded => _consents.Count == 0 && GDPRBridge.Instance.IsInEurope();

    public bool NotAllAccepted => _consents.Keys.Any(key => GetConsent(key) != CONSENT_TYPE.ACCEPTED);

    /// <summary>
    /// Outside Europe everything reads as accepted, whatever is stored. Where the device cannot be placed, only what
    /// the player accepted counts, as in Europe.
    /// </summary>
    public CONSENT_TYPE GetConsent(string key) =>
        GDPRBridge.Instance.IsInEuropeOr(unplaced: true) ? _consents.GetValueOrDefault(key) : CONSENT_TYPE.ACCEPTED;

    /// <summary>False, and nothing changes, for no answer or for the one that is stored already.</summary>
    public bool SetConsent(string key, CONSENT_TYPE consent)
    {
        if (consent == CONSENT_TYPE.UNKNOWN || consent == _consents.GetValueOrDefault(key))
            return false;

        _consents[key] = consent;
        return true;
    }

    public override void Init(JSONObject json)
    {
        foreach (var (key, answer) in json)
            _consents[key] = (CONSENT_TYPE)answer.AsInt;
    }

    public override JSONObject ToJSON() =>
        _consents.ToDictionary(answer => answer.Key, answer => (int)answer.Value).ConvertToJSON();
}
