/*
 * Checks tweens and delayed actions frame by frame. The run makes 4 frames a second, so each step
 * is a quarter of a second and the values can be worked out by hand. Callbacks write values and
 * marker words into the one list steps, which therefore holds objects and shows their order.
 */
using Caskel.Tools.Extensions;
using Korvid.Services.GameTools;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

public sealed class TweenTests : IDisposable
{
    private readonly TestRun run = new() { FrameRate = 4 };
    private readonly List<object> steps = [];

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, EasingFunctions.Linear, "0 2 5 7 10 done")]
    [InlineData(1, EasingFunctions.QuadraticEaseIn, "0 0 2 5 10 done")]
    [InlineData(0, EasingFunctions.Linear, "10 done")]
    public void A_tween_counts_to_its_exact_target_while_the_game_is_paused(
        float duration, EasingFunctions easing, string expected)
    {
        Time.Scale = 0;
        0.IncrementTo(10, duration, value => steps.Add(value), () => steps.Add("done"), easing);
        // Even a tween of no duration waits for a frame before its first callback.
        Assert.Empty(steps);

        run.Play(2);

        // Values are cut to whole numbers: linear gives 0, 2.5, 5, 7.5, 10, and the quadratic 0,
        // 0.6, 2.5, 5.6, 10. With no duration the start value is left out.
        Assert.Equal(expected, string.Join(' ', steps));
    }

    [Fact]
    public void A_vector_moves_along_a_line()
    {
        new Vector2(2, 0).IncrementTo(new(4, -8), 0.5f, value => steps.Add(value));

        run.Play(1);

        Assert.Equal([new Vector2(2, 0), new Vector2(3, -4), new Vector2(4, -8)], steps);
    }

    [Fact]
    public void Put_off_actions_run_at_once_when_due_and_never_after_their_object_has_gone()
    {
        Time.Scale = 0;
        var (stays, goes) = (SceneObject.Spawn("Stays").Add<Idler>(), SceneObject.Spawn("Goes").Add<Idler>());
        stays.Wait(() => true, () => steps.Add("holds"));
        stays.ExecuteWithDelay(0, () => steps.Add("no delay"));
        stays.ExecuteWithDelay(0.5f, () => steps.Add("game time"));
        stays.ExecuteWithDelay(0.5f, () => steps.Add("real time"), usesRealTime: true);
        stays.Wait(() => goes.IsDestroyed(), () => steps.Add("saw it go"));
        goes.Wait(() => Time.Frame > 1, () => steps.Add("gone"));
        // A condition that already holds and a delay of 0 run inside the call, before any frame.
        Assert.Equal(["holds", "no delay"], steps);

        goes.SceneObject.Destroy();
        run.Play(5);

        // "game time" is missing because a scale of 0 stops its clock, and "gone" because its
        // owner is destroyed before its condition holds.
        Assert.Equal(["holds", "no delay", "real time", "saw it go"], steps);
    }

    private sealed class Idler : Behaviour;
}
