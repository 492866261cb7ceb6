/*
 * Keeps the unlocked ids, which Unlock adds once, and at most one active id, which Activate takes
 * only from that list. Neither method caches, so a change stays in memory until UserDataSaver
 * caches or pushes the module.
 */
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.CustomUserData;

/// <summary>Which elements the player has unlocked, and which of them is in use.</summary>
public sealed class ShopSaveModule() : DataSaveModule(-1, TIME_UNIT.Milliseconds, keepOnLogout: false)
{
    private readonly List<string> unlockedElements = [];
    private string? activeElement;

    public string? Activated => activeElement;

    /// <summary>
    /// A null id never counts as active, even while nothing is in use.
    /// </summary>
    public bool IsActive(string? id) => activeElement is not null && activeElement == id;

    public bool IsUnlocked(string id) => unlockedElements.Contains(id);

    public void Unlock(string id)
    {
        if (!IsUnlocked(id))
            unlockedElements.Add(id);
    }

    /// <summary>Does nothing for an element that is still locked.</summary>
    public void Activate(string id)
    {
        if (IsUnlocked(id))
            activeElement = id;
    }

    public override void Reset()
    {
        activeElement = null;
        unlockedElements.Clear();
    }

    public override void Init(JSONObject json)
    {
        activeElement = json["active_element"];
        // Appends, so the list must be empty beforehand; Replace sees to that by calling Reset
        // before Init.
        unlockedElements.AddRange((json["unlocked_elements"] as JSONArray ?? []).Select(id => id.Value));
    }

    public override JSONObject ToJSON()
    {
        JSONArray? unlocked = unlockedElements.Count > 0 ? [.. unlockedElements] : null;
        return new() { { "active_element", activeElement }, { "unlocked_elements", unlocked } };
    }
}
