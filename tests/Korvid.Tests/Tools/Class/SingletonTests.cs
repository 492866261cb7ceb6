using Korvid.Tools.Class;

namespace Korvid.Tests.Tools;

/// <summary>
/// Checks a plain singleton, made on first use and kept for the run, and a scene singleton, which
/// is found in the scene or else created. The run registers two scenes, of which only Town holds a
/// Bank.
/// </summary>
public sealed class SingletonTests : IDisposable
{
    private readonly TestRun run = new(_ =>
    {
        Scenes.Register("Empty", _ => { });
        Scenes.Register("Town", scene => scene.Add("Town bank").Add<Bank>());
    });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_singleton_is_made_once_a_run()
    {
        var first = Ledger.Instance;

        Assert.Same(first, Ledger.Instance);
        // An instance exists by now, so ForbidSecondInstance in the constructor throws.
        Assert.Throws<InvalidOperationException>(() => new Ledger());
        run.Restart();
        Assert.NotSame(first, Ledger.Instance);
    }

    [Fact]
    public void The_one_of_the_scene_is_used_and_looked_up_again_after_a_load()
    {
        Scenes.LoadNow("Town");
        var first = Bank.Instance;
        Assert.Same(first, Bank.Instance);

        Scenes.LoadNow("Town");

        Assert.True(first!.IsDestroyed && Component.Exists(Bank.Instance));
        // Two messages for three reads: the second read reuses the first result, and only the load
        // forces a new search.
        Assert.Equal(Enumerable.Repeat("[SceneSingleton] Using instance already created: Town bank", 2), run.Messages);
    }

    [Fact]
    public void A_created_one_outlives_scenes_and_is_never_made_again()
    {
        // No scene with a Bank is loaded, so this read creates one.
        var created = Bank.Instance!;
        Scenes.LoadNow("Empty");
        Assert.Same(created, Bank.Instance);
        Assert.Equal($"~{typeof(Bank).FullName}", created.Name);

        created.SceneObject.DestroyNow();

        // Once the created one is destroyed, reads give null and log a message instead of making
        // another.
        Assert.Null(Bank.Instance);
        Assert.Contains("Won't create again", run.Messages.Last());
    }

    [Fact]
    public void Of_two_the_first_is_used_and_the_mistake_is_logged()
    {
        Scenes.LoadNow("Town");
        SceneObject.Spawn("Rival bank").Add<Bank>();

        Assert.Equal("Town bank", Bank.Instance!.Name);
        Assert.Contains("never be more than 1 singleton", Assert.Single(run.Errors));
    }

    private sealed class Bank : SceneSingleton<Bank>;

    private sealed class Ledger : Singleton<Ledger>
    {
        public Ledger() => ForbidSecondInstance();
    }
}
