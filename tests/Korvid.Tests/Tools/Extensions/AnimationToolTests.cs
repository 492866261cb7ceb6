/*
 * Checks the animation extensions: a routine that waits until a state has played once, and
 * override controllers that exchange clips by name. The clips are shared by the tests, while the
 * controller is built for each one, with a looping Idle and a Hop that leads back to it.
 */
using Engine.Animation;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public class AnimationToolTests
{
    private static readonly AnimationClip Idle = new AnimationClip("Idle", loops: true).Lasting(2);
    private static readonly AnimationClip Hop = new AnimationClip("Hop").Lasting(1);
    private static readonly AnimationClip Dance = new AnimationClip("Dance").Lasting(3);

    private readonly AnimatorController controller = new AnimatorController().State(Idle).State(Hop, then: "Idle");

    [Theory]
    [InlineData("Hop", 1)]
    [InlineData("Idle", 2)]
    public void A_routine_waits_for_one_whole_play_of_a_state(string state, double seconds)
    {
        using var run = new TestRun();
        var actor = SceneObject.Spawn("Actor");
        var animator = actor.Add(new Animator { Controller = controller });
        // After 5 seconds the 2 second Idle is halfway through a loop. The routine must still take
        // 2 seconds, not the 1 that is left, so it has to start the state afresh.
        run.Play(5);

        var routine = actor.Add<Director>().StartRoutine(animator.PlayAndWaitAnimationEnd(state));
        run.PlayUntil(() => !routine.IsRunning);

        Assert.Equal(5 + seconds, Time.Now, 0.05);
    }

    [Fact]
    public void Clips_are_exchanged_by_name_and_an_unknown_name_changes_nothing()
    {
        var overrides = controller.GetOverrideController();

        overrides.ReplaceAllAnimationsBy(Dance);
        // "Unknown" is passed over, Hop trades Dance for Idle, and Idle, which is not listed,
        // keeps Dance.
        overrides.ReplaceAllAnimationsBy([("Unknown", Hop), ("Hop", Idle)]);

        Assert.Equal([(Idle, Dance), (Hop, Idle)], overrides.GetOverrides());
    }

    private sealed class Director : Behaviour;
}
