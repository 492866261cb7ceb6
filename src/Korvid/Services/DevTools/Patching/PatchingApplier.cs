using System.Globalization;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.DevTools;

/// <summary>Runs the data migrations of the versions after the one that ran last on this device.</summary>
public static class PatchingApplier
{
    private const string CacheKey = "PATCH_VERSION";

    private static readonly PerRun<State> Run = new(() => new());

    private static Dictionary<string, Action> registeredPatches => Run.Value.registeredPatches;

    /// <exception cref="ArgumentException">The version has a patch already.</exception>
    public static void RegisterPatch(string version, Action patch)
    {
        if (registeredPatches.ContainsKey(version))
            CaskelLog.LogWarning("A PATCHS ALREADY EXIST FOR THIS VERSION");
        registeredPatches.Add(version, patch);
    }

    /// <summary>Runs the patches that are due, oldest first. Only the first call of a run does anything.</summary>
    /// <param name="startingFromVersion">The version to assume when none is stored; null is the running one.</param>
    public static void Apply(string? startingFromVersion = null)
    {
        if (Run.Value.applied)
        {
            CaskelLog.LogWarning("PATCHS ALREADY APPLIED");
            return;
        }

        Run.Value.applied = true;
        ApplyPatches(GetSavedVersion() ?? startingFromVersion ?? Device.Facts.AppVersion);
    }

    /// <summary>1, 0 or -1. 1.9 comes before 1.10, and 1.2 before 1.2.0; null comes before everything.</summary>
    /// <exception cref="FormatException">A part is not an integer.</exception>
    public static int CompareVersionString(string? first, string? second) => (first, second) switch
    {
        (null, _) => -1,
        (_, null) => 1,
        _ => CompareVersionArray(first.Split('.'), second.Split('.')),
    };

    private static void ApplyPatches(string savedVersion)
    {
        if (savedVersion == Device.Facts.AppVersion)
            return;

        // Stored first, so that a patch that fails half-way never runs twice.
        SaveActualVersion();
        foreach (var version in GetNeededVersionsPatch(savedVersion))
            registeredPatches[version]();
    }

    private static string? GetSavedVersion() => DataCache.GetValue(CacheKey)?.Value is [_, ..] saved ? saved : null;

    private static void SaveActualVersion() =>
        DataCache.CacheValue(CacheKey, Device.Facts.AppVersion, keepOnLogout: true);

    private static IEnumerable<string> GetNeededVersionsPatch(string savedVersion) => registeredPatches.Keys
        .Where(version => CompareVersionString(version, savedVersion) > 0)
        .Order(Comparer<string>.Create(CompareVersionString));

    private static int CompareVersionArray(string[] first, string[] second) =>
        CompareVersionList(NumbersOf(first), NumbersOf(second));

    private static int CompareVersionList(int[] first, int[] second) => Math.Sign(first.SequenceCompareTo(second));

    private static int[] NumbersOf(string[] parts) =>
        Array.ConvertAll(parts, part => int.Parse(part, CultureInfo.InvariantCulture));

    private sealed class State
    {
        public readonly Dictionary<string, Action> registeredPatches = [];
        public bool applied;
    }
}
