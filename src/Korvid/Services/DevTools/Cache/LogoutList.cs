using Korvid.Libs.JSON;

namespace Korvid.Services.DevTools.Cache;

/// <summary>The cache keys that go when the player logs out. Its text is the stored form, a JSON array.</summary>
internal sealed class LogoutList(string storedText)
{
    private readonly Lock gate = new();
    private readonly JSONArray keys = Read(storedText);

    /// <summary>False when the key was on the list already.</summary>
    public bool Add(string key)
    {
        lock (gate)
        {
            var isNew = !keys.Contains((JSONNode)key);
            if (isNew)
                keys.Add(key);
            return isNew;
        }
    }

    public void Remove(string key)
    {
        lock (gate)
            keys.Remove((JSONNode)key);
    }

    public List<string> NewestFirst()
    {
        lock (gate)
            return [.. keys.Select(key => key.Value).Reverse()];
    }

    public override string ToString()
    {
        lock (gate)
            return keys.ToString();
    }

    private static JSONArray Read(string text)
    {
        try
        {
            return JSON.Parse(text) as JSONArray ?? [];
        }
        catch (FormatException)
        {
            return [];
        }
    }
}
