/*
 * Checks what a clip does to an object over time: eases, smooth curves, loops, events, and the
 * refusal of bad keys. Clips are built in code, wrapped by AnimatorOf in a controller with a
 * single state, and played by stepping a TestRun. That state starts without a call to Play, so the
 * tests only advance time and read the pose. The nested Lamp gives the clips a value of its own to
 * animate and a list in which events leave their mark.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public sealed class AnimationClipTests : IDisposable
{
    /// <summary>
    /// A frame lasts 0.01 seconds, so key times such as 0.25 fall on whole frames.
    /// </summary>
    private readonly TestRun run = new() { FrameRate = 100 };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The key goes from 0 to 1 in one second, so each expected value is the eased share of the
    /// time. Smooth at 0.25 gives 3 × 0.0625 - 2 × 0.015625 = 0.156, and Out at 0.5 gives 1 - 0.5 ×
    /// 0.5 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25, 0.25f)]
    [InlineData(Ease.Smooth, 0.25, 0.156f)]
    [InlineData(Ease.In, 0.5, 0.25f)]
    [InlineData(Ease.Out, 0.5, 0.75f)]
    [InlineData(Ease.WindUp, 0.42, -0.1f)]
    [InlineData(Ease.Overshoot, 0.58, 1.1f)]
    [InlineData(Ease.Spring, 0.2, 1.342f)]
    [InlineData(Ease.Step, 0.99, 0)]
    public void A_key_is_reached_by_its_ease_and_then_held(Ease ease, double time, float expected)
    {
        // The ease stands on the later key and shapes the way towards it.
        var puppet = Playing(new AnimationClip("Rise").Position("", (0, 0), (1, 0, 1, 0, ease)));

        run.Play(time);
        Assert.Equal(expected, puppet.Transform.LocalPosition.Y, 0.002f);
        run.Play(2);
        Assert.Equal(Vector3.UnitY, puppet.Transform.LocalPosition);
    }

    [Fact]
    public void Smooth_keys_are_passed_without_a_halt_or_an_overshoot_also_at_the_seam_of_a_loop()
    {
        // Keys without an ease form one smooth curve, and as this clip loops, its last key at 1
        // second meets its first.
        var puppet = Playing(new AnimationClip("Sway", loops: true).Move("", (0, 0), (0.25f, 1), (0.75f, -1), (1, 0)));

        // 200 frames of 0.01 seconds make two rounds, so index 99 is the seam.
        var path = Enumerable.Range(0, 200).Select(_ =>
        {
            run.Step();
            return puppet.Transform.LocalPosition.X;
        }).ToList();

        Assert.Equal(1, path.Max(), 1e-4f);
        Assert.Equal(-1, path.Min(), 1e-4f);
        // These two samples lie 0.02 seconds apart, one on either side of the seam. The keys
        // around it, -1 and 1, are half a second apart, a slope of 4 per second, so about 0.08 is
        // expected; a halt would give nearly nothing.
        Assert.InRange(path[100] - path[98], 0.06f, 0.1f);
    }

    [Fact]
    public void One_clip_drives_each_clone_from_its_own_rest_and_skips_what_is_missing()
    {
        // Body has no child named Tail and no Lamp of its own, so the scale track and the last
        // tint track find no target and must be skipped without harm to the rest.
        var clip = new AnimationClip("Flash")
            .Move("Body/Lamp", (0, 0), (1, 0, 2, 0))
            .Turn("Body/Lamp", (0, 0), (1, 0, 450, 0))
            .Track("Body/Lamp", Lamp.TintChannel, (0, Color.Black), (1, Color.White))
            .Active("Body/Lamp", (0, false), (0.5f, true))
            .Scale("Body/Tail", (0, 2))
            .Track("Body", Lamp.TintChannel, (0, Color.Black));
        var prototype = new SceneObject("Puppet").With(AnimatorOf(clip));
        var original = prototype.AddChild("Body").AddChild("Lamp", new(1, 1, 0)).Add<Lamp>();
        original.Transform.LocalEulerAngles = new(0, 10, 0);

        var early = prototype.Clone().GetInChildren<Lamp>()!;
        run.Play(1.1);
        var late = prototype.Clone().GetInChildren<Lamp>()!;
        run.Step();

        // Move and Turn add to the clone's rest pose: height 1 + 2 = 3, and 10 + 450 = 460
        // degrees, which reads as 100.
        Assert.Equal(new(1, 3, 0), early.Transform.LocalPosition);
        Assert.Equal(100, early.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.Equal((Color.White, true), (early.tint, early.SceneObject.IsActive));
        // The late clone is only 0.01 seconds into the clip, before the key at 0.5 that switches
        // the lamp on.
        Assert.False(late.SceneObject.IsActive);
        Assert.Equal((new Vector3(1, 1, 0), Color.Clear), (original.Transform.LocalPosition, original.tint));
    }

    /// <summary>
    /// The last event, at 0.09, ends the clip, so a loop raises end and start together at 0.09 and
    /// 0.18. At 10 frames per second a single step covers more than a whole round, and must still
    /// raise all that it passed, in order of time.
    /// </summary>
    [Theory]
    [InlineData(false, 60, "start middle end")]
    [InlineData(true, 60, "start middle end start middle end start")]
    [InlineData(true, 10, "start middle end start middle end start")]
    public void Events_are_raised_once_each_time_they_are_passed(bool loops, double frameRate, string expected)
    {
        run.FrameRate = frameRate;
        // The events are added out of order on purpose, since they must be raised by time and not
        // by position in the list.
        var lamp = Playing(new AnimationClip("Blink", loops)
            .Event(0.09f, (Lamp lamp) => lamp.Heard.Add("end"))
            .Event(0, (Lamp lamp) => lamp.Heard.Add("start"))
            .Event(0.05f, (Lamp lamp) => lamp.Heard.Add("middle"))).Add<Lamp>();

        run.Play(0.2);

        Assert.Equal(expected, string.Join(' ', lamp.Heard));
    }

    [Fact]
    public void Keys_out_of_order_and_a_value_animated_twice_are_refused()
    {
        var clip = new AnimationClip("Hop").Move("Body", (0, 0));

        // The times run backwards here, from 1 to 0.5. The next call has a good key, but Move
        // already animates the position of Body.
        Assert.Throws<ArgumentException>(() => clip.Scale("Body", (1, 1), (0.5f, 2)));
        Assert.Throws<ArgumentException>(() => clip.Position("Body", (0, 1)));
    }

    private static SceneObject Playing(AnimationClip clip) => SceneObject.Spawn("Puppet").With(AnimatorOf(clip));

    private static Animator AnimatorOf(AnimationClip clip) =>
        new() { Controller = new AnimatorController().State(clip) };

    private sealed class Lamp : Component
    {
        /// <summary>
        /// A getter and a setter make the private component's field something that a clip can drive
        /// like a built-in value.
        /// </summary>
        public static readonly Channel TintChannel = Channel.Of((Lamp lamp) => lamp.tint, (lamp, v) => lamp.tint = v);

        public Color tint;

        public List<string> Heard { get; } = [];
    }
}
