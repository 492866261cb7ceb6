using Korvid.Libs.JSON;

namespace Korvid.Services.DevTools.Language;

/// <summary>One text in each of its languages. It is only ever read from JSON.</summary>
public sealed class WordTranslation : JSONBasedClass
{
    private OrderedDictionary<string, string> translations = [];

    public WordTranslation(JSONObject json) => Init(json);

    public override void Init(JSONObject json) =>
        translations = new(json.Select(member => KeyValuePair.Create(member.Key, member.Value.Value)));

    public override JSONObject ToJSON() => throw new NotImplementedException("A translation is never written.");

    /// <summary>The text for a language code, or else the English one.</summary>
    /// <exception cref="KeyNotFoundException">There is neither.</exception>
    public string TryGetTranslation(string key) => translations.GetValueOrDefault(key) ?? translations["en"];

    public override string ToString() => string.Concat(translations.Select(text => $"{{{text.Key}, {text.Value}}} "));
}
