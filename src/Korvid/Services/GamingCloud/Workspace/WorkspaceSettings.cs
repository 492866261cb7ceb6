using Korvid.Libs.JSON;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Tools.Engine;
using Korvid.Tools.Extensions;

namespace Korvid.Services.GamingCloud;

/// <summary>Which back end the service layer talks to, and how the workspace is built.</summary>
public sealed partial class WorkspaceSettings : JSONBasedClass
{
    public const string CACHE_KEY = "WORKSPACE_SETTINGS";
    public const string FILE_PATH = "workspace_settings.json";

    public WorkspaceSettings()
    {
    }

    public WorkspaceSettings(JSONObject? json) => Init(json);

    /// <summary>Where requests go. Cache keys and file names follow <see cref="GetEnvironment"/> instead.</summary>
    public ENVIRONMENT Environment { get; set; } = ENVIRONMENT.STAGE;

    /// <summary>The address of a developer's own server.</summary>
    public string? LocalIP { get; set; } = "";

    /// <summary>Seconds.</summary>
    public int RequestTimeout { get; set; } = 5000;

    public List<string> CustomSymbols { get; private set; } = [];
    public string? BuildTeamName { get; set; }

    /// <summary>The stored settings, or else the shipped ones, which are then stored. Never rejects.</summary>
    public static Promise<WorkspaceSettings> Get()
    {
        if (DataCache.GetOne<WorkspaceSettings>(CACHE_KEY) is { } stored)
            return Promise.Resolved(stored);

        return StreamingAssets.GetObject(FILE_PATH)
            .Otherwise(error =>
            {
                StreamingAssets.TellUnusable(FILE_PATH, error?.Message);
                return null;
            })
            .Select(json => new WorkspaceSettings(json))
            .Then(settings => settings.Save().Done());
    }

    /// <summary>The back end's base address, without a slash at its end.</summary>
    public string GetUrl(ENVIRONMENT? environment = null) => (environment ?? Environment) switch
    {
        ENVIRONMENT.LOCAL => $"http://{LocalIP}:3000",
        ENVIRONMENT.STAGE => BackEndHosts.StageUrl,
        ENVIRONMENT.PRODUCTION => BackEndHosts.ProductionUrl,
        _ => throw new Exception("You have to specifie your environment in the Korvid Admin Editor Settings Window."),
    };

    public string GetEnvironmentSymbol() => Environment switch
    {
        ENVIRONMENT.STAGE => "RZ_STAGE",
        ENVIRONMENT.PRODUCTION => "RZ_PRODUCTION",
        ENVIRONMENT.LOCAL => "RZ_LOCAL",
        _ => "",
    };

    /// <summary>Stores the settings and brings the compile symbols into line with them.</summary>
    /// <param name="json">Changes to merge first. Its "customSymbols" may map each symbol to whether it is on.</param>
    public Promise Save(JSONObject? json = null)
    {
        Init(json);
        return SymbolsManager.Get().Then(symbols =>
        {
            symbols.SetDependentSymbol("ENVIRONMENT", GetEnvironmentSymbol());
            if (json?["customSymbols"] is JSONObject switches)
                ReplaceCustomSymbols(symbols, switches);

            DataCache.CacheOne(CACHE_KEY, this, keepOnLogout: true);
            StreamingAssets.SaveObject(FILE_PATH, ToJSON());
            symbols.Save();
        }).WithoutValue();
    }

    /// <summary>Changes only what the object names.</summary>
    public override void Init(JSONObject? json)
    {
        if (json is null)
            return;

        if (Enum.GetNames<ENVIRONMENT>().Contains(json["environment"].Value))
            Environment = Enum.Parse<ENVIRONMENT>(json["environment"].Value);
        if (json.Has("requestTimeout"))
            RequestTimeout = json["requestTimeout"];
        if (json["customSymbols"] is JSONArray symbols)
            CustomSymbols = [.. symbols.Select(symbol => symbol.Value)];
        LocalIP = (string?)json["localIP"] ?? LocalIP;
        BuildTeamName = (string?)json["buildTeamName"] ?? BuildTeamName;
    }

    public override JSONObject ToJSON()
    {
        var json = new JSONObject
        {
            { "environment", Environment.ToString() },
            { "requestTimeout", RequestTimeout },
            { "buildTeamName", BuildTeamName },
            { "customSymbols", CustomSymbols.ToJSONArray() },
        };
        if (LocalIP is not null)
            json["localIP"] = LocalIP;
        return json;
    }

    private void ReplaceCustomSymbols(SymbolsManager symbols, JSONObject switches)
    {
        foreach (var dropped in CustomSymbols.Except(switches.Keys))
            symbols.RemoveIndependentSymbol(dropped);
        foreach (var (symbol, isOn) in switches)
            symbols.AffectIndependentSymbol(symbol, isOn);
        CustomSymbols = [.. switches.Keys];
    }
}
