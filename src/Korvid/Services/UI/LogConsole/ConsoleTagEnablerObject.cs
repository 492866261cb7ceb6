/*
 * Keeps an on/off entry per log source and one switch for free tags, which CaskelLog consults
 * before it writes a plain message. The list may be null until it is needed: EnsureDictionary then
 * fills it, on behalf of EnableTag and the queries, while GetTag and SetTag work with whatever is
 * there. A source without an entry counts as off.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvid.Services.UI.LogConsole;

/// <summary>The settings asset that says whose plain messages <see cref="CaskelLog"/> shows.</summary>
public sealed class ConsoleTagEnablerObject
{
    public const string PATH = "Console/ConsoleTagEnablerObject";

    public List<TagEnabler>? TagsEnabled;
    public string CustomFlagKey = "CUSTOM_FLAGS_ENABLED";

    /// <summary>Whether plain messages with a free tag appear.</summary>
    public bool CustomTagsEnabled = true;

    /// <summary>Starts over: every source off, free tags on.</summary>
    [MemberNotNull(nameof(TagsEnabled))]
    public void CreateDictionary()
    {
        CustomTagsEnabled = true;
        TagsEnabled = [.. Enum.GetValues<LogSource>().Select(source => new TagEnabler { source = source })];
    }

    /// <summary>
    /// On a null list this creates one with only the given source. EnsureDictionary then leaves
    /// that list alone, so the other sources read as off.
    /// </summary>
    public void SetTag(LogSource source, bool enabled)
    {
        if (GetTag(source) is { } entry)
            entry.enabled = enabled;
        else
            (TagsEnabled ??= []).Add(new TagEnabler { source = source, enabled = enabled });
    }

    public void EnableTag(LogSource tag, bool enabled)
    {
        EnsureDictionary();
        SetTag(tag, enabled);
    }

    public void SetAllTags(bool enabled)
    {
        foreach (var source in Enum.GetValues<LogSource>())
            EnableTag(source, enabled);
    }

    public TagEnabler? GetTag(LogSource source) => TagsEnabled?.Find(entry => entry.source == source);

    public bool IsTagEnabled(LogSource tag)
    {
        EnsureDictionary();
        return GetTag(tag) is { enabled: true };
    }

    public Dictionary<LogSource, bool> GetTags()
    {
        EnsureDictionary();
        // Grouped first because ToDictionary throws on a repeated key; for a source listed twice,
        // the last entry counts.
        return TagsEnabled.GroupBy(entry => entry.source).ToDictionary(same => same.Key, same => same.Last().enabled);
    }

    public bool AreCustomTagsEnabled()
    {
        EnsureDictionary();
        return CustomTagsEnabled;
    }

    [MemberNotNull(nameof(TagsEnabled))]
    private void EnsureDictionary()
    {
        if (TagsEnabled is null)
            CreateDictionary();
    }
}
