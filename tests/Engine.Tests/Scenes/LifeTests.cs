/*
 * Checks the order in which scenes and objects are created, called and destroyed. Objects made by
 * Watched carry a Diarist that writes into the one queue of the test, and Read returns that text
 * and empties it, so each comparison covers only what happened since the last Read. Handlers set
 * through onNote let a test act, or throw, in the middle of a callback.
 */
namespace Engine.Tests;

public sealed class LifeTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Queue<string> diary = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_scene_is_wired_whole_and_created_whole_before_anything_is_enabled()
    {
        SceneObject? foundByFirst = null;
        Scenes.Register("court", scene =>
        {
            // The object a looks for b in its own callbacks, although b is added after it, so the
            // search succeeds only if the scene is complete by then.
            scene.Add("a").Add(new Diarist { diary = diary, onNote = _ => foundByFirst ??= Scenes.FindByName("b") });
            scene.Add(Watched("b"));
            Assert.Empty(diary);
        });

        Scenes.LoadNow("court");
        Assert.Equal("a:create b:create a:enable b:enable", Read());
        Assert.NotNull(foundByFirst);

        run.Step();
        Assert.Equal("a:start b:start a:update b:update a:late b:late", Read());
    }

    [Fact]
    public void A_prototype_never_wakes_and_an_inactive_clone_wakes_at_its_first_activation()
    {
        // Watched makes an object outside any scene, so activating the prototype wakes nothing.
        // Its clone is taken while it is inactive and has to stay asleep as well.
        var prototype = Watched("p");
        prototype.SetActive(false);
        var clone = prototype.Clone();
        prototype.SetActive(true);
        run.Step();
        Assert.Equal("", Read());

        clone.SetActive(true);
        clone.SetActive(false);
        clone.SetActive(true);
        Assert.Equal("p(Clone):create p(Clone):enable p(Clone):disable p(Clone):enable", Read());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.49f, 30)]
    public void A_destroyed_tree_lives_to_the_end_of_its_last_frame(float delay, int frames)
    {
        var parent = SceneObject.Spawn("parent");
        var child = parent.AddChild(Watched("child"));
        // A delay of 0.49 seconds is 29.4 frames, so the tree goes at the end of frame 30; without
        // a delay it goes at the end of frame 1. In both cases the late update still comes first.
        parent.Destroy(delay);
        run.Step(frames - 1);
        Assert.False(child.IsDestroyed);

        run.Step();
        Assert.EndsWith("child:late child:disable child:destroy", Read());
        Assert.True(child.IsDestroyed);
        Assert.Null(Scenes.Find<Diarist>(includeInactive: true));
    }

    [Fact]
    public void An_exception_ends_one_callback_and_the_frame_goes_on()
    {
        run.ExpectedExceptions = 1;
        // The assertion serves as the exception: it throws inside a's update and lets every other
        // callback pass.
        Scenes.Main.Add(Watched("a")).Require<Diarist>().onNote = callback => Assert.NotEqual("update", callback);
        Scenes.Main.Add(Watched("b"));

        run.Step();

        Assert.EndsWith("a:update b:update a:late b:late", Read());
    }

    [Fact]
    public void An_object_destroyed_in_the_middle_of_a_phase_is_not_called_in_it()
    {
        var killer = Scenes.Main.Add(Watched("a")).Require<Diarist>();
        var victim = Scenes.Main.Add(Watched("b"));
        Scenes.Main.Add(Watched("c"));
        // This step and the Read after it clear away creation and start, so that the next step
        // shows one plain frame.
        run.Step();
        Read();

        // The handler runs again at a's late update, when b is already gone, and that second call
        // must leave no trace.
        killer.onNote = _ => victim.DestroyNow();
        run.Step();

        Assert.Equal("a:update b:disable b:destroy c:update a:late c:late", Read());
    }

    [Fact]
    public void A_single_load_replaces_all_but_the_kept_objects_and_a_merged_scene_goes_with_its_host()
    {
        Scenes.Register("main", scene => scene.Add("court"));
        Scenes.Register("extra", scene => scene.Add("card"));
        Scenes.LoadNow("main");
        SceneObject.Spawn("keeper").KeepAcrossScenes();
        Scenes.Merge(run.Await(Scenes.Load("extra", additive: true)), Scenes.Main);
        // The keeper is missing here because a kept object is no longer a root of the main scene.
        Assert.Equal(["court", "card"], Scenes.Main.Roots.Select(root => root.Name));
        Assert.Null(Scenes.Get("extra"));

        // The card belongs to the main scene since the merge, so it goes with the old court, and
        // only a new court and the keeper remain.
        run.Await(Scenes.Load("main"));

        Assert.Equal(["court", "keeper"], Scenes.FindAll<Transform>().Select(transform => transform.Name));
        Assert.True(Scenes.Load("nowhere").IsRejected);
    }

    [Fact]
    public void Quitting_is_announced_before_anything_is_destroyed()
    {
        Scenes.Main.Add(Watched("a"));
        Scenes.Main.Add(Watched("b")).KeepAcrossScenes();
        Read();

        // The diary belongs to the test and not to the run, so it still holds what the old run
        // wrote while it ended.
        run.Restart();

        Assert.Equal("a:quit b:quit a:disable a:destroy b:disable b:destroy", Read());
    }

    private SceneObject Watched(string name) => new SceneObject(name).With(new Diarist { diary = diary });

    private string Read()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
