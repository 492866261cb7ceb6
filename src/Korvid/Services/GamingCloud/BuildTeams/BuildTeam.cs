using Engine.Storage;
using Korvid.Services.DevTools.FastFile;
using Korvid.Services.UI.LogConsole;

namespace Korvid.Services.GamingCloud;

/// <summary>A publishing account for which builds are signed and uploaded. The teams are deployment settings.</summary>
public sealed class BuildTeam(
    string name, string buildCompany, string appleId, string itcTeamId, string teamId, SplashScreenTeam splashScreen)
{
    public const string FastFileDir = "fastlane";
    public const string AppFilePath = $"{FastFileDir}/Appfile";
    public const string FastFilePath = $"{FastFileDir}/Fastfile";

    private static readonly PerRun<List<BuildTeam>> Teams =
        new(() => [.. DeploymentSettings.GetList("build_teams").Select(FromSettings)]);

    /// <summary>A team whose <see cref="BuildCompany"/> is its name in lower case, without blanks.</summary>
    public BuildTeam(string name, string appleId, string itcTeamId, string teamId, SplashScreenTeam splashScreen)
        : this(name, name.ToLowerInvariant().Replace(" ", ""), appleId, itcTeamId, teamId, splashScreen)
    {
    }

    /// <summary>The teams that can be looked up by name.</summary>
    public static IReadOnlyList<BuildTeam> orderedList => Teams.Value;

    public string Name { get; } = name;

    /// <summary>The branch that holds the team's signing certificates.</summary>
    public string BuildCompany { get; } = buildCompany;

    public string AppleId { get; } = appleId;
    public string ItcTeamId { get; } = itcTeamId;
    public string TeamId { get; } = teamId;
    public SplashScreenTeam SplashScreen { get; } = splashScreen;

    /// <summary>The team that the settings describe under an id, whether it is listed or not.</summary>
    public static BuildTeam FromSettings(string id)
    {
        var splash = Optional("splash") is { } image
            ? new(image, Optional("splash_background") == "white" ? Color.White : Color.Black)
            : SplashScreenTeam.Default;
        var (name, appleId, itcTeamId, teamId) =
            (Required("name"), Required("apple_id"), Required("itc_team_id"), Required("team_id"));

        return Optional("company") is { } company
            ? new(name, company, appleId, itcTeamId, teamId, splash)
            : new(name, appleId, itcTeamId, teamId, splash);

        string? Optional(string part) => DeploymentSettings.Get($"build_team_{id}_{part}");
        string Required(string part) => DeploymentSettings.Require($"build_team_{id}_{part}");
    }

    public static BuildTeam? FindBuildTeam(string? name) => orderedList.FirstOrDefault(team => team.Name == name);

    /// <summary>Each listed name mapped to itself, as a drop-down list takes them.</summary>
    public static Dictionary<string, string> GetDictionary() =>
        orderedList.ToDictionary(team => team.Name, team => team.Name);

    /// <summary>Writes the build files of the selected application. A failure is logged and resolves false.</summary>
    public Promise<bool> LoadApplication() => ApplicationController.GetSelectedApplication()
        .Then(CreateFastLaneFiles)
        .Select(_ => true)
        .Otherwise(error =>
        {
            CaskelLog.LogWarning($"The build files of {Name} were not written: {error?.Message}");
            return false;
        });

    public void CreateFastLaneFiles(Application application)
    {
        FastlaneFileGenerator.CreateFastFile(application, BuildCompany, FastFilePath);
        FastlaneFileGenerator.CreateAppFile(application.AndroidAppId, AppleId, ItcTeamId, TeamId, AppFilePath);
    }
}
