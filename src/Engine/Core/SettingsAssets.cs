using System.Collections.Concurrent;

namespace Engine;

/// <summary>Objects that content registers under a path, for code that it does not reference to load.</summary>
public static class SettingsAssets
{
    private static readonly PerRun<ConcurrentDictionary<string, Lazy<object>>> Run = new(() => new());

    /// <summary>Registers an asset, which is made when it is first loaded.</summary>
    public static void Add(string path, Func<object> create) => Run.Value[path] = new Lazy<object>(create);

    /// <summary>The asset at a path; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : class => Run.Value.GetValueOrDefault(path)?.Value as T;
}
