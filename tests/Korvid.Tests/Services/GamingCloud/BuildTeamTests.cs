/*
 * Tests how build teams are read from deployment settings and how the fastlane files are written
 * for the selected application. The constructor points the generator at the run's data folder and
 * describes one team, so each test starts with a complete configuration. Selecting an application,
 * or calling LoadApplication on the team directly, then writes the files. The tests read those
 * files and the log to check the values, the file mode and the refusals.
 */
using Engine.Storage;
using Korvid.Services.DevTools.FastFile;
using Korvid.Services.GamingCloud;

namespace Korvid.Tests.Services.GamingCloud;

public sealed class BuildTeamTests : IDisposable
{
    /// <summary>
    /// Holds $1, $$ and $&amp;, which a .NET regex replacement would expand, and quotes, a
    /// backslash and #{x}, which have a meaning in Ruby strings. It must reach the file unchanged.
    /// </summary>
    private const string StorePassword = """hush$1$$&'"\#{x}""";

    private readonly BackEndRun run = new();

    public BuildTeamTests()
    {
        DeploymentSettings.Override(FastlaneFileGenerator.ProjectFolderSetting, run.DataFolder);
        DeploymentSettings.Override(FastlaneFileGenerator.StorePasswordSetting, StorePassword);
        // The key listed here, sky, becomes part of the names of the team's own settings below.
        DeploymentSettings.Override("build_teams", "sky");
        DeploymentSettings.Override("build_team_sky_name", "Sky Works");
        DeploymentSettings.Override("build_team_sky_apple_id", "builds@example.org");
        DeploymentSettings.Override("build_team_sky_itc_team_id", "123");
        DeploymentSettings.Override("build_team_sky_team_id", "ABCDE12345");
    }

    private string Fastfile => Path.Combine(run.DataFolder, BuildTeam.FastFilePath);

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_team_is_found_by_its_exact_name()
    {
        Assert.Equal(["Sky Works"], BuildTeam.GetDictionary().Values);
        // No splash screen is set for the team, so it gets the shared default.
        Assert.Same(SplashScreenTeam.Default, BuildTeam.FindBuildTeam("Sky Works")!.SplashScreen);
        Assert.Null(BuildTeam.FindBuildTeam("sky works"));
    }

    [Fact]
    public void Selecting_an_application_writes_the_teams_files_with_every_value_as_it_is()
    {
        // The workspace settings name the team, and that name decides whose files are written when
        // the application is selected.
        run.Ship("workspace_settings.json", """[{"buildTeamName": "Sky Works"}]""");
        run.Ship("application.json", """[{"name": "Ann's", "slug": "a", "orgSlug": "b", "keystorePass": "hush$0"}]""");

        run.WithMember().Await(ApplicationController.SelectApplication("a"));

        // The lines of all the written files are pooled, since the test cares about the values and
        // not about which file holds them. The branch skyworks is the team name in lower case
        // without its space, and com.b.a comes from the organisation and application slugs.
        var lines = Directory.GetFiles($"{run.DataFolder}/fastlane").SelectMany(File.ReadAllLines).ToList();
        Assert.All(
            [$"store_password={StorePassword}", "key_password=hush$0", "app_name=Ann's", "match_branch=skyworks",
                "app_id=com.b.a", "team_id=ABCDE12345", "itc_team_id=123"],
            line => Assert.Contains(line, lines));
        // A leftover pair of braces would mean a template placeholder that was not filled.
        Assert.DoesNotContain(lines, line => line.Contains("{{"));
        // Both passwords begin with hush, so one search covers the two of them in the log.
        Assert.DoesNotContain(run.Messages, line => line.Contains("hush"));
        // The file holds passwords, so only its owner may read or write it. Windows has no Unix
        // file modes, and the call would throw there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Fastfile));
    }

    /// <summary>
    /// A name with line breaks would spill onto lines of its own, and one shaped like a placeholder
    /// could be filled with the password. The third case has a good name but no store password.
    /// </summary>
    [Theory]
    [InlineData("x\nVALUES\nsystem('anything')", StorePassword, "APP_NAME")]
    [InlineData("{{KEY_STORE_PASSWORD}}", StorePassword, "APP_NAME")]
    [InlineData("Hoops", null, FastlaneFileGenerator.StorePasswordSetting)]
    public void A_value_that_is_unsafe_or_missing_is_named_and_nothing_is_written(
        string appName, string? password, string named)
    {
        DeploymentSettings.Override(FastlaneFileGenerator.StorePasswordSetting, password);
        run.WithMember();
        ApplicationController.Application!.Name = appName;

        Assert.False(run.Await(BuildTeam.orderedList[0].LoadApplication()));

        // The log has to say which value stopped the generation, as the result is a plain false.
        Assert.Contains(run.Messages, line => line.Contains(named));
        Assert.False(File.Exists(Fastfile));
    }
}
