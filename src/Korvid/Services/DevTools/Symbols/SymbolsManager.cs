using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools;

/// <summary>
/// The workspace's compile symbols: independent ones, which are on by themselves, and dependent ones, each chosen by a
/// setting. Changing a single independent symbol does not save the set; every other change does.
/// </summary>
public sealed class SymbolsManager : JSONBasedClass
{
    public const string CACHE_KEY = "SYMBOLS";
    public const string FILE_PATH = "symbols.json";

    private List<string> _independentSymbols = [];
    private OrderedDictionary<string, string> _dependentSymbols = [];

    public SymbolsManager()
    {
    }

    public SymbolsManager(JSONObject json) => Init(json);

    /// <summary>Every symbol that is on, as a compiler takes them.</summary>
    public string CombinedSymbols => string.Join(';', _independentSymbols.Concat(_dependentSymbols.Values));

    /// <summary>The cached set, or else the shipped one, or else an empty one. Never rejects.</summary>
    public static Promise<SymbolsManager> Get() => DataCache.GetOne<SymbolsManager>(CACHE_KEY) is { } cached
        ? Promise.Resolved(cached)
        : StreamingAssets.GetObject(FILE_PATH).Otherwise(_ => null).Select(json => new SymbolsManager(json ?? []));

    /// <summary>Replaces the parts that the object holds, and saves.</summary>
    public override void Init(JSONObject json)
    {
        if (json["independentSymbols"] is JSONArray independent)
            _independentSymbols = [.. independent.Select(symbol => symbol.Value)];
        if (json["dependentSymbols"] is JSONObject dependent)
            _dependentSymbols = new(dependent.Select(member => KeyValuePair.Create(member.Key, member.Value.Value)));
        Save();
    }

    public override JSONObject ToJSON() => new()
    {
        { "independentSymbols", _independentSymbols.ToJSONArray() },
        { "dependentSymbols", _dependentSymbols.ConvertToJSON() },
    };

    public void Save()
    {
        DataCache.CacheOne(CACHE_KEY, this, keepOnLogout: true);
        StreamingAssets.SaveObject(FILE_PATH, ToJSON());
    }

    public bool ContainsIndependentSymbol(string symbol) => _independentSymbols.Contains(symbol);

    public void AddIndependentSymbol(string symbol) => AffectIndependentSymbol(symbol, isActive: true);

    public void RemoveIndependentSymbol(string symbol) => AffectIndependentSymbol(symbol, isActive: false);

    public void AffectIndependentSymbol(string symbol, bool isActive)
    {
        if (!isActive)
            _independentSymbols.Remove(symbol);
        else if (!ContainsIndependentSymbol(symbol))
            _independentSymbols.Add(symbol);
    }

    /// <exception cref="ArgumentException">A symbol is named twice. Nothing has changed.</exception>
    public void AddIndependentSymbols(IEnumerable<string> symbols) =>
        AffectIndependentSymbols(symbols.ToDictionary(symbol => symbol, _ => true));

    /// <inheritdoc cref="AddIndependentSymbols"/>
    public void RemoveIndependentSymbols(IEnumerable<string> symbols) =>
        AffectIndependentSymbols(symbols.ToDictionary(symbol => symbol, _ => false));

    public void AffectIndependentSymbols(IReadOnlyDictionary<string, bool> symbols)
    {
        foreach (var (symbol, isActive) in symbols)
            AffectIndependentSymbol(symbol, isActive);
        Save();
    }

    /// <summary>Empty when the key has no symbol.</summary>
    public string GetDependentSymbol(string key) => _dependentSymbols.GetValueOrDefault(key, "");

    /// <summary>An empty symbol removes the key.</summary>
    public void SetDependentSymbol(string key, string? symbol)
    {
        if (string.IsNullOrEmpty(symbol))
            _dependentSymbols.Remove(key);
        else
            _dependentSymbols[key] = symbol;
        Save();
    }

    public void RemoveDependentSymbol(string key) => SetDependentSymbol(key, null);
}
