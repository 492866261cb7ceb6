/*
 * Covers two developer tools: PatchingApplier, which runs registered actions once for each version
 * after a starting point, and GoToSceneComponent, which turns an object into a button that changes
 * the scene. Patches are registered first and then run by Apply, which remembers how far it got.
 */
using Engine.UI;
using Korvid.Services.DevTools;
using Korvid.Services.DevTools.Cache;
using Korvid.Services.DevTools.SceneNavigation.Components;
using Korvid.Services.MetaGame;

namespace Korvid.Tests.Services.DevTools;

public sealed class DeveloperToolTests : IDisposable
{
    private readonly TestRun run = new(configure: options => options with { Device = new() { AppVersion = "1.2" } });
    /// <summary>
    /// Belongs to the test and not to the run, so it keeps collecting across a restart.
    /// </summary>
    private readonly List<string> patched = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Patches_after_the_last_version_run_once_and_in_version_order()
    {
        Register("1.10", "1.0", "1.9", "1.2.0", "1.2", "1.1");
        PatchingApplier.Apply(startingFromVersion: "1.0");
        PatchingApplier.Apply(startingFromVersion: "1.0");
        Account.Logout();
        run.Restart();
        Register("1.1", "1.9");
        // Nothing runs, although the starting version is 1.0 again: the stored patch version
        // outlives logout and restart and takes precedence.
        PatchingApplier.Apply(startingFromVersion: "1.0");

        // Versions compare part by part as numbers, so 1.10 follows 1.9, and 1.2 comes before
        // 1.2.0. The starting version itself is excluded.
        Assert.Equal(["1.1", "1.2", "1.2.0", "1.9", "1.10"], patched);
        Assert.Single(run.Messages, "PATCHS ALREADY APPLIED");
    }

    [Fact]
    public void A_new_install_runs_and_stores_nothing()
    {
        Register("1.1", "1.9");

        // Without a stored or given version there is no starting point.
        PatchingApplier.Apply();

        Assert.Empty(patched);
        Assert.False(DataCache.HasDataKey("PATCH_VERSION"));
    }

    [Fact]
    public void A_second_patch_for_a_version_and_a_version_that_is_no_number_are_errors()
    {
        Register("1.1", "1.x");

        Assert.Throws<ArgumentException>(() => Register("1.1"));
        Assert.Contains("A PATCHS ALREADY EXIST FOR THIS VERSION", run.Messages);
        // The bad version is noticed here and not at registration, and before any patch has run:
        // 1.1 was valid and did not run either.
        Assert.Throws<FormatException>(() => PatchingApplier.Apply("1.0"));
        Assert.Empty(patched);
    }

    [Fact]
    public void A_scene_button_makes_its_own_button_and_replaces_the_scene()
    {
        Scenes.Register("Shop", _ => { });
        var link = SceneObject.Spawn("Link").Add(new GoToSceneComponent { TargetSceneName = "Shop" });
        // The link has no button of its own; the component has added one by the end of this step.
        run.Step();

        link.Require<Button>().Clicked.Invoke();

        run.PlayUntil(() => Scenes.Main.Name == "Shop" && link.IsDestroyed);
    }

    private void Register(params string[] versions)
    {
        foreach (var version in versions)
            PatchingApplier.RegisterPatch(version, () => patched.Add(version));
    }
}
