using Engine.Web;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools.Cache;

namespace Korvid.Services.ExternalServices.Analytics;

/// <summary>Reports menus and sessions. A session is a run in which a menu was reported.</summary>
public static class CommonEvents
{
    public const string CACHE_KEY = "COMMON_EVENTS_CACHEKEY";

    private static readonly PerRun<State> Run = new(() => new());

    /// <summary>Counts and reports the session, at the first call of a run.</summary>
    public static void Init()
    {
        var state = Run.Value;
        if (state.alreadyInit)
            return;

        state.alreadyInit = true;
        SceneObject.Spawn("Session").With(new SessionBehaviour()).KeepAcrossScenes();
        int earlierSessions = DataCache.GetJSONObject(CACHE_KEY)?["sessionCount"];
        state.sessionCount = earlierSessions + 1;
        Save();
        Reachability();
        SessionCountEvent();
    }

    /// <summary>Also reports that the menu before it was closed.</summary>
    public static void OpenMenu(string menu)
    {
        Init();
        var state = Run.Value;
        if (!string.IsNullOrEmpty(state.lastOpenedMenuName))
            CloseMenu(state.lastOpenedMenuName);

        (state.lastOpenedMenuName, state.lastOpenedMenuTime) = (menu, Time.RealNow);
        AnalyticsCenter.SendGamePlayEvent("open menu", 1, new() { ["name"] = menu });
    }

    public static void CloseMenu(string menu)
    {
        Init();
        var duration = (float)(Time.RealNow - Run.Value.lastOpenedMenuTime);
        AnalyticsCenter.SendGamePlayEvent("close menu", duration, new() { ["name"] = menu, ["time"] = duration });
    }

    public static void Reachability() =>
        AnalyticsCenter.SendGamePlayEvent("reachability", 1, new() { ["status"] = Network.Reachability.ToString() });

    public static void SessionCountEvent()
    {
        Init();
        AnalyticsCenter.SendDetailEvent("session count", Run.Value.sessionCount);
        AnalyticsCenter.SetUserProperty("session count", Run.Value.sessionCount);
    }

    /// <summary>Reports the seconds since the window gained the focus.</summary>
    public static void SessionTimeEvent() =>
        AnalyticsCenter.SendGamePlayEvent("session time", (float)(Time.RealNow - Run.Value.lastFocusTime));

    public static void Save()
    {
        Init();
        var record = new JSONObject { ["sessionCount"] = Run.Value.sessionCount };
        DataCache.CacheJSONObject(CACHE_KEY, record, keepOnLogout: true);
    }

    /// <summary>Times the stretches in which the window has the focus.</summary>
    private sealed class SessionBehaviour : Behaviour
    {
        protected override void OnFocusChanged(bool hasFocus)
        {
            if (hasFocus)
                Run.Value.lastFocusTime = Time.RealNow;
            else
                SessionTimeEvent();
        }
    }

    private sealed class State
    {
        public bool alreadyInit;
        public int sessionCount;
        public string? lastOpenedMenuName;
        public double lastOpenedMenuTime;
        public double lastFocusTime;
    }
}
