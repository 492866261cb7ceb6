using System.Globalization;
using Korvid.Libs.JSON;
using Korvid.Services.MetaGame.DailyRewards.Model;
using Korvid.Tools.Extensions;

namespace Korvid.Services.GamingCloud;

/// <summary>The game as the back end knows it, with the configuration of each of its service modules.</summary>
public sealed class Application : JSONBasedClass
{
    public Application()
    {
    }

    public Application(JSONObject? json) => Init(json);

    public string? Name { get; set; }
    public string? Slug { get; set; }
    public string? IconURL { get; set; }
    public string? OrgSlug { get; set; }
    public string? iOSAppId { get; set; }
    public string? AndroidAppId { get; set; }
    public string? VersionNumber { get; set; } = Device.Facts.AppVersion;
    public int BuildNumber { get; set; }
    public string? KeyStoreName { get; set; }

    /// <summary>A secret of the release tooling: keep it out of the log.</summary>
    public string? KeyStorePass { get; set; }

    public JSONObject? LiveOps { get; set; }

    /// <summary>Each module's configuration by its name; null for one that is not an object.</summary>
    public Dictionary<string, JSONObject?> ModulesConfig { get; private set; } = [];

    /// <summary>Null without that module.</summary>
    public DailyRewardConfig? DailyReward { get; private set; }

    /// <summary>Version 1.2.3 with build number 4 gives 1020304.</summary>
    public int GetAndroidVersionCode()
    {
        if (VersionNumber?.Split('.') is not [var major, var minor, var patch])
            throw new FormatException("Your Version Number should be M.m.b (3 digits).");

        return Parse(major) * 1_000_000 + Parse(minor) * 10_000 + Parse(patch) * 100 + BuildNumber;

        static int Parse(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>Build settings belong to the build pipeline: a running game has none to update.</summary>
    public void UpdateEngineSetting()
    {
    }

    /// <summary>The store ids, version, build number and daily rewards outlive an object that lacks them.</summary>
    public override void Init(JSONObject? json)
    {
        json ??= [];
        Name = json["name"];
        Slug = json["slug"];
        IconURL = json["icon_url"];
        OrgSlug = (string?)json["organization"]["slug"] ?? json["orgSlug"];
        iOSAppId = (string?)json["iosAppId"] ?? iOSAppId ?? "";
        AndroidAppId = (string?)json["androidAppId"] ?? AndroidAppId ?? $"com.{OrgSlug}.{Slug}";
        VersionNumber = (string?)json["versionNumber"] ?? VersionNumber ?? "0.0.1";
        BuildNumber = json.Has("buildNumber") ? json["buildNumber"].AsInt : BuildNumber;
        KeyStoreName = json["keystoreName"].Value;
        KeyStorePass = json["keystorePass"].Value;
        LiveOps = json.Has("liveOps") ? json["liveOps"].AsObject : [];
        ModulesConfig = (json["modules"] as JSONObject ?? [])
            .ToDictionary(module => module.Key, module => module.Value.AsObject);
        if (ModulesConfig.GetValueOrDefault("daily_reward") is { } dailyReward)
            DailyReward = new(dailyReward);
    }

    public override JSONObject ToJSON() => new()
    {
        { "name", Name },
        { "slug", Slug },
        { "orgSlug", OrgSlug },
        { "iosAppId", iOSAppId },
        { "androidAppId", AndroidAppId },
        { "versionNumber", VersionNumber },
        { "buildNumber", BuildNumber },
        { "icon_url", IconURL },
        { "keystoreName", KeyStoreName },
        { "keystorePass", KeyStorePass },
        { "modules", ModulesConfig.ConvertToJSON() },
        { "liveOps", LiveOps },
        { "daily_reward", DailyReward?.ToJSON() },
    };

    public override string GetPageIndex(string? pageIndexKey) => Slug ?? "";
}
