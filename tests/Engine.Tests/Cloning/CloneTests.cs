/*
 * Checks which parts of an object tree a clone gets for itself, which it shares and which it
 * leaves behind, and that listeners go when their owner is destroyed. A nested Lamp carries the
 * cases: a list of objects, a nested class, an event and a counter. The tests set these up on an
 * original, clone it, then look at both sides, because a copy that still points into the original
 * would show up there.
 */
namespace Engine.Tests;

public sealed class CloneTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void References_into_the_tree_follow_the_copy_and_others_are_shared()
    {
        var outsider = SceneObject.Spawn("outsider");
        var original = SceneObject.Spawn("lamp").Add<Lamp>();
        var bulb = original.SceneObject.AddChild("bulb");
        // One part lies inside the tree and must be replaced by its copy; the other lies outside
        // and must stay the same object.
        original.parts = [bulb, outsider];
        original.Fitting = new() { Socket = (bulb.Transform, 3) };
        // Gives the original a count of 1, so that the 0 expected of the copy shows that the count
        // is not carried over.
        original.Flick();

        var copy = original.Clone(new Vector3(1, 2, 3), Quaternion.Identity);

        var copiedBulb = copy.Transform.Find("bulb")!;
        Assert.Equal([copiedBulb.SceneObject, outsider], copy.parts);
        Assert.Equal((copiedBulb, 3), copy.Fitting!.Socket);
        // The original still holds its own bulb, so the copy received a Fitting of its own instead
        // of a changed shared one.
        Assert.Same(bulb.Transform, original.Fitting.Socket.Part);
        // The position was read in OnCreate, so the clone must be placed before that runs.
        Assert.Equal(("lamp(Clone)", new Vector3(1, 2, 3), 0), (copy.Name, copy.PositionAtCreation, copy.Flicks));
    }

    [Fact]
    public void Bindings_follow_the_copy_and_listeners_stay_behind()
    {
        var prototype = new SceneObject("lamp").Add<Lamp>();
        var bulb = prototype.SceneObject.AddChild("bulb");
        var heard = 0;
        // The targets of these bindings, the lamp and its bulb, are in the tree, so the copy's
        // event must act on the copied ones. A listener belongs to whoever added it and is not
        // taken along.
        prototype.Switched.Bind(prototype.Flick);
        prototype.Switched.Bind(bulb.SetActive, false);
        prototype.Switched.AddListener(() => heard++);

        var copy = prototype.Clone();
        copy.Switched.Invoke();

        Assert.Equal((1, false), (copy.Flicks, copy.Transform.Children[0].SceneObject.IsActive));
        Assert.Equal((0, true, 0), (prototype.Flicks, bulb.IsActive, heard));
    }

    [Fact]
    public void A_bound_closure_is_refused()
    {
        var prototype = new SceneObject("lamp").Add<Lamp>();
        // This lambda captures a local variable, so its target is a hidden object outside the
        // tree, which can't be matched to anything in the copy.
        prototype.Switched.Bind(() => prototype.Flick());

        Assert.Contains("closure", Assert.Throws<InvalidOperationException>(() => prototype.Clone()).Message);
        // The refusal must leave no half-made clone in the scene.
        Assert.Empty(Scenes.Main.Roots);
    }

    [Fact]
    public void A_destroyed_component_leaves_the_events_it_listened_to()
    {
        var (source, listener) = (SceneObject.Spawn("a").Add<Lamp>(), SceneObject.Spawn("b").Add<Lamp>());
        source.Switched.AddListener(listener.Flick);
        // A method group carries its target, but a lambda does not reveal the component it works
        // for, so the owner is named here.
        source.Switched.AddListener(() => listener.Flick(), owner: listener);
        source.Switched.Invoke();

        listener.SceneObject.DestroyNow();
        source.Switched.Invoke();

        // Both listeners ran once before the destruction and neither after it.
        Assert.Equal((2, 0), (listener.Flicks, source.Switched.ListenerCount));
    }

    private sealed class Lamp : Component
    {
        public List<SceneObject> parts = [];

        public Fitting? Fitting { get; set; }
        public SceneEvent Switched { get; } = new();
        public int Flicks { get; private set; }
        public Vector3 PositionAtCreation { get; private set; }

        public void Flick() => Flicks++;

        protected override void OnCreate() => PositionAtCreation = Transform.Position;
    }

    /// <summary>
    /// The attribute has a clone copy this object, and with it the reference held inside the tuple.
    /// </summary>
    [Cloned]
    private sealed class Fitting
    {
        public (Transform Part, int Size) Socket { get; init; }
    }
}
