/*
 * Checks who is offered the console, by spawning a ConsoleDisplayer under a given install mode and
 * recording what its activation event says. The event is raised once on spawning and once per
 * login, so three answers are expected.
 */
using Engine.Storage;
using Korvid.Services.ExternalServices.KorviderChecker;

namespace Korvid.Tests.Services.ExternalServices;

public sealed class StaffCheckTests
{
    [Theory]
    [InlineData(InstallMode.Store, false, false)]
    [InlineData(InstallMode.Enterprise, false, false)]
    [InlineData(InstallMode.Unknown, false, false)]
    [InlineData(InstallMode.DeveloperBuild, false, true)]
    [InlineData(InstallMode.AdHoc, false, true)]
    [InlineData(InstallMode.Store, true, true)]
    public void The_console_is_for_listed_accounts_and_for_anybody_with_an_internal_build(
        InstallMode mode, bool isEditor, bool anybody)
    {
        using var run = new TestRun(
            _ => DeploymentSettings.Override(KorviderChecker.AccountsSetting, "g:1, g:2,"),
            options => options with { Device = new() { InstallMode = mode, IsEditor = isEditor } });
        List<bool> offered = [];
        var console = new ConsoleDisplayer();
        console.OnActivateConsoleEvent.AddListener(offered.Add);

        SceneObject.Spawn("Console").Add(console);
        console.OnUserLoggedIn("g:2");
        // Differs from the listed account only in case, which must not match: the answer falls
        // back to what the build alone allows.
        console.OnUserLoggedIn("G:2");

        Assert.Equal([anybody, true, anybody], offered);
    }
}
