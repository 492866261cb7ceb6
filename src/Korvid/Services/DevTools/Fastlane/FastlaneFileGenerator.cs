using Caskel.Tools.Class;
using Engine.Storage;
using Korvid.Services.DevTools.Request;
using Korvid.Services.GamingCloud;

namespace Korvid.Services.DevTools.FastFile;

/// <summary>
/// Writes the build automation's two files, for their owner's eyes only. A relative template path starts at the shipped
/// data, a relative output path at the project folder.
/// </summary>
public static class FastlaneFileGenerator
{
    public const string StorePasswordSetting = "android_store_password";
    public const string ProjectFolderSetting = "project_folder";

    private const string Templates = "Assets/Caskel/KorvidSDK/Services/DevTools/Fastlane";

    public static void CreateFastFile(
        Application app,
        string matchBranch,
        string fastFilePath = BuildTeam.FastFilePath,
        string templateFilePath = $"{Templates}/Fastfile_template")
    {
        var workspace = Environment.GetEnvironmentVariable("WORKSPACE");
        var storeFile = $"{workspace}/android_account_key/private_key.keystore";
        Fill(templateFilePath, fastFilePath, new()
        {
            ["APP_NAME"] = app.Name,
            ["MATCH_BRANCH"] = matchBranch,
            ["APP_IDENTIFIER"] = app.AndroidAppId,
            ["PROJECT_KEY"] = "project",
            ["PROJECT_PATH"] = "./Builds/iOS/Game.xcodeproj",
            ["ANDROID_STORE_FILE"] = storeFile,
            ["ANDROID_JSON_KEY"] = $"{workspace}/android_account_key/private_key.json",
            ["ANDROID_STORE_PASSWORD"] = DeploymentSettings.Require(StorePasswordSetting),
            ["KEY_STORE_NAME"] = app.KeyStoreName,
            ["KEY_STORE_PASSWORD"] = app.KeyStorePass,
        });

        Log.Info($"TEST WITH WORKSPACE{workspace} so android should be {storeFile}");
        Log.Info($"Application is: {Secrets.LoggableText(app)}");
    }

    public static void CreateAppFile(
        string? appId,
        string appleId,
        string itcTeamId,
        string teamId,
        string path = BuildTeam.AppFilePath,
        string templateFilePath = $"{Templates}/Appfile_template") =>
        Fill(templateFilePath, path, new()
        {
            ["APP_ID"] = appId,
            ["APPLE_ID"] = appleId,
            ["ITC_TEAM_ID"] = itcTeamId,
            ["TEAM_ID"] = teamId,
        });

    /// <summary>
    /// The files are scripts. Their templates hold each value on a line of its own inside a verbatim block, so quotes
    /// need no escaping; what could leave that line, or fetch another value into it, is refused.
    /// </summary>
    private static void Fill(string templatePath, string outputPath, Dictionary<string, string?> values)
    {
        string[] forbidden = ["\n", "\r", .. values.Keys.Select(key => "{{" + key + "}}")];
        foreach (var (key, value) in values)
        {
            if (value is not null && forbidden.Any(value.Contains))
                throw new FormatException($"The value for {key} holds a line break or a placeholder.");
        }

        TemplateFile.replace(
            Path.Combine(Folders.Shipped.Path, templatePath),
            Path.Combine(DeploymentSettings.Get(ProjectFolderSetting) ?? "", outputPath),
            values.ToDictionary(pair => pair.Key, pair => pair.Value?.Replace("$", "$$")));
    }
}
