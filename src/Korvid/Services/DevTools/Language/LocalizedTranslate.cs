using System.Runtime.CompilerServices;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Request;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Engine;
using Korvid.Tools.NET;

namespace Korvid.Services.DevTools.Language;

/// <summary>
/// The run's translation table. Its file is an object of words ("play": {"en": "Play"}) and of groups of words; a
/// word's key starts with the name of the group that directly holds it ("menu_play").
/// </summary>
public sealed class LocalizedTranslate
{
    private static readonly PerRun<StrongBox<LocalizedTranslate?>> Run = new(() => new());

    private readonly Dictionary<string, WordTranslation> _translates = [];
    private readonly string? _routeToBack;
    private bool _backfailed;

    private LocalizedTranslate(string? route, string? path)
    {
        _routeToBack = route;
        if (path is not null)
            LoadLocalFile(path);
    }

    private static ref LocalizedTranslate? _instance => ref Run.Value.Value;

    /// <summary>
    /// Makes the table, once, from a shipped file. That is read in a later frame, and until then every key translates
    /// to itself. The back end is not asked unless <see cref="LoadBack"/> is called.
    /// </summary>
    /// <param name="route">Where a failed <see cref="LoadBack"/> is tried again.</param>
    public static LocalizedTranslate? Init(string? route, string? path = null) =>
        _instance ??= route is null && path is null ? null : new LocalizedTranslate(route, path);

    public static bool IsInitialized() => _instance is not null;

    /// <summary>The text in a language, the device's by default. An unknown key translates to itself.</summary>
    public static string GetLocalized(string key, string? language = null)
    {
        var table = _instance ?? throw new Exception("LocalizedTranslate not initialized.");
        if (table._backfailed)
            table.LoadBack(table._routeToBack);

        return table._translates.TryGetValue(key, out var word)
            ? word.TryGetTranslation(language ?? LanguageConverter.GetSystemLanguageFormated())
            : key;
    }

    /// <summary>Replaces the table with the one at an address. Resolves with false when given none.</summary>
    public Promise<bool> LoadBack(string? route)
    {
        _backfailed = false;
        if (route is null)
            return Promise.Resolved(false);

        var loaded = WebRequest.PostRequest(route, null).Select(answer =>
        {
            var words = new APIResponse(answer as JSONObject ?? []).Data ?? throw InvalidContent();
            _translates.Clear();
            FillDictionary(words);
            return true;
        });
        loaded.Catch(_ => _backfailed = true);
        return loaded;
    }

    private static Exception InvalidContent() => new("Invalid Content.");

    private void LoadLocalFile(string path) => StreamingAssets.GetFile(path)
        .Then(text => FillDictionary(JSONNode.Parse(text) as JSONObject ?? throw InvalidContent()))
        .Catch(error => CaskelLog.LogError(error!));

    private void FillDictionary(JSONObject js, string? upperKey = null)
    {
        foreach (var (name, value) in js)
        {
            if (value is not JSONObject { Count: > 0 } entry)
                throw new FormatException($"The translation \"{name}\" is neither a word nor a group.");

            if (entry[0] is JSONObject)
                FillDictionary(entry, name);
            else
                _translates.Add(string.IsNullOrEmpty(upperKey) ? name : $"{upperKey}_{name}", new(entry));
        }
    }
}
