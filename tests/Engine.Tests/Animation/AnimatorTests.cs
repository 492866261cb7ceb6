/*
 * Checks how an Animator moves between states: blends, triggers, speed, pauses, activation, and
 * changes of clip or controller. The tests share one static controller, while the run and the
 * puppet are made anew for each test. Idle moves X and Grow changes the scale, both at a steady
 * rate, so X and Size show directly which state has been playing and for how long. A test sets a
 * trigger or calls Play, advances the run, and compares these values with the sum of clip time and
 * blend.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// X grows by 1 per second, so within the first round it equals the time played.
    /// </summary>
    private static readonly AnimationClip Idle =
        new AnimationClip("Idle", loops: true).Move("", (0, 0), (1, 1, 0, 0, Ease.Linear));

    /// <summary>
    /// Size is 3 + 2t, and starts at 3 so that it can't be mistaken for the rest scale of 1.
    /// </summary>
    private static readonly AnimationClip Grow = new AnimationClip("Grow").Scale("", (0, 3), (1, 5, Ease.Linear));

    /// <summary>
    /// The first state, Idle, is the one that plays at the start. Pulse uses the clip of Grow under
    /// another name and goes on to Idle when it ends.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController(blend: 0.2f)
        .State(Idle, trigger: "Rest")
        .State(Grow, trigger: "Open")
        .State("Pulse", Grow, then: "Idle")
        .State(new AnimationClip("Left").Rotation("", (0, 0, 350, 0)))
        .State(new AnimationClip("Right").Rotation("", (0, 0, 10, 0)));

    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above the animator, whose
    /// object is spawned into the run.
    /// </summary>
    private readonly TestRun run = new() { FrameRate = 100 };
    private readonly Animator animator = SceneObject.Spawn("Puppet").Add(new Animator { Controller = Controller });

    private float X => animator.Transform.LocalPosition.X;

    private float Size => animator.Transform.LocalScale.X;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_value_that_the_next_state_leaves_alone_blends_to_rest_and_then_belongs_to_the_code()
    {
        run.Play(0.5);
        animator.SetTrigger(Animator.TriggerId("Open"));
        run.Play(0.1);
        // Half of the 0.2 second blend is over. X is halfway from 0.5 to its rest at 0, and Size
        // halfway from 1 to the 3.2 that Grow has reached, which is 2.1.
        Assert.Equal(0.25f, X, 0.01f);
        Assert.Equal(2.1f, Size, 0.01f);

        run.Play(0.2);
        Assert.Equal(0, X);
        // The blend has ended and Grow has no position track, so the animator must not write over
        // this.
        animator.Transform.LocalPosition = new(7, 0, 0);
        run.Step();
        Assert.Equal(7, X);
    }

    [Fact]
    public void Blends_turn_the_short_way_round_and_do_not_jump_when_interrupted()
    {
        // Played before the first step, Left takes hold at once, without a blend.
        animator.Play("Left");
        run.Step();
        animator.Play("Right");
        run.Play(0.1);
        // Halfway between 350 and 10 degrees is 0 by the short way, but 180 by the long one.
        Assert.Equal(0, Maths.DeltaAngle(0, animator.Transform.EulerAngles.Y), 0.1f);

        animator.Play("Left");
        run.Step();
        // The new blend starts from the pose on show, at 0 degrees. One frame in, it has hardly
        // moved, while a jump to either state's own pose would be 10 degrees off.
        Assert.Equal(0, Maths.DeltaAngle(0, animator.Transform.EulerAngles.Y), 0.1f);
    }

    [Fact]
    public void A_state_plays_at_the_animators_speed_and_hands_over_to_the_next()
    {
        animator.Speed = 2;
        animator.Play("Pulse");
        run.Play(0.4);
        Assert.Equal("Pulse", animator.CurrentState);
        // 0.4 seconds at double speed are 0.8 of a clip that lasts 1 second.
        Assert.Equal(0.8f, animator.NormalizedTime, 0.001f);

        // Pulse ends 0.1 seconds into this stretch, which leaves time for the blend to Idle to
        // bring the scale back to 1.
        run.Play(0.4);
        Assert.Equal(("Idle", 1), (animator.CurrentState, Size));
    }

    /// <summary>
    /// Without a start time, looping Idle goes on from 0.5 while Grow begins again at 0. A given
    /// start time moves even a looping state.
    /// </summary>
    [Theory]
    [InlineData("Idle", null, 0.5f)]
    [InlineData("Idle", 0.1f, 0.1f)]
    [InlineData("Grow", null, 0)]
    public void Playing_the_current_state_restarts_it_unless_it_loops(string state, float? from, float expected)
    {
        animator.Play(state);
        run.Play(0.5);

        animator.Play(state, 0, from);

        Assert.Equal(expected, animator.NormalizedTime, 0.001f);
    }

    [Fact]
    public void A_trigger_set_while_inactive_fires_on_activation_and_is_not_kept_for_the_next()
    {
        animator.SceneObject.SetActive(false);
        animator.SetTrigger("Open");
        // A scale written while the object is inactive must not be taken for the rest pose; the
        // last assertion expects 1 again.
        animator.Transform.LocalScale = Vector3.Zero;
        run.Play(1);
        animator.SceneObject.SetActive(true);
        run.Step();
        // One frame of Grow gives 3 + 2 × 0.01. There is no blend on activation, and the second
        // spent inactive does not count.
        Assert.Equal(3.02f, Size, 0.001f);

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        run.Step();
        // The second activation starts in Idle, since the trigger was used up by the first.
        Assert.Equal(("Idle", 1), (animator.CurrentState, Size));
    }

    [Fact]
    public void An_object_activated_late_in_a_frame_is_posed_before_it_is_drawn()
    {
        animator.SceneObject.SetActive(false);
        animator.Play("Grow");
        SceneObject.Spawn("Opener").Add(new LateOpener { target = animator.SceneObject });

        run.Step();

        // Exactly 3 is the pose of Grow at time 0: the object is posed in the same frame, but its
        // clip has not moved on yet.
        Assert.Equal(3, Size);
    }

    /// <summary>
    /// X stops at 0.2 when the animator is disabled or game time stands still. In real time it goes
    /// on through the 0.3 seconds and reaches 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, 0.2f)]
    [InlineData(true, 0, true, 0.5f)]
    [InlineData(false, 1, false, 0.2f)]
    public void Time_stands_still_while_paused_or_disabled(bool enabled, float scale, bool realTime, float expected)
    {
        animator.UsesRealTime = realTime;
        run.Play(0.2);
        (animator.Enabled, Time.Scale) = (enabled, scale);
        run.Play(0.3);
        Assert.Equal(expected, X, 0.001f);

        (animator.Enabled, Time.Scale) = (true, 1);
        run.Play(0.1);
        // The clip goes on from where it stood, without catching up on the time that was missed.
        Assert.Equal(expected + 0.1f, X, 0.001f);
    }

    [Fact]
    public void An_override_changes_the_clip_of_a_playing_state_and_leaves_the_original_alone()
    {
        var overridden = new OverrideController(Controller);
        var other = SceneObject.Spawn("Other").Add(new Animator { Controller = overridden });
        run.Play(0.2);

        overridden.ApplyOverrides([(Idle, Grow)]);
        run.Play(0.3);

        // The swapped clip takes over the state's time and does not blend: 0.2 + 0.3 seconds into
        // Grow, the scale is 3 + 2 × 0.5 = 4.
        Assert.Equal(4, other.Transform.LocalScale.X, 0.001f);
        Assert.Equal(1, Size);
        // A clip without a replacement is listed too, paired with null.
        Assert.Equal([(Idle, Grow), (Grow, null)], overridden.GetOverrides().Take(2));
    }

    [Fact]
    public void Unknown_names_change_nothing_and_clearing_the_controller_restores_the_rest_pose()
    {
        run.Play(0.5);
        animator.SetTrigger("Dance");
        animator.Play("Dance");
        Assert.Equal("Idle", animator.CurrentState);
        // Single also shows that the unknown trigger passes without a message; only the unknown
        // state is reported.
        Assert.Contains("no state \"Dance\"", Assert.Single(run.Messages));

        animator.Controller = null;
        animator.SetTrigger("Open");
        run.Step();
        Assert.Equal((null, 0), (animator.CurrentState, X));
    }

    /// <summary>
    /// Activates its target in the late update, after the ordinary updates of the frame.
    /// </summary>
    private sealed class LateOpener : Behaviour
    {
        public required SceneObject target;

        protected override void OnLateUpdate() => target.SetActive(true);
    }
}
