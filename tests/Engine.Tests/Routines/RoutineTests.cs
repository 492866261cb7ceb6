/*
 * Checks how long waits last and what ends a routine. Every test starts routines on a component of
 * a fresh run, steps the frames by hand, and then looks at the frame count or at IsRunning. A
 * routine runs up to its first unfinished wait as soon as it is started, and the expected counts
 * rest on that.
 */
namespace Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly Behaviour owner;

    public RoutineTests() => owner = SceneObject.Spawn("owner").Add<Plain>();

    /// <summary>
    /// Each row is a wait, a time scale and the frames it lasts at 60 a second. Half a second takes
    /// 30 frames, or 60 at half speed, while RealSeconds ignores the scale. Zero or negative
    /// seconds still cost one frame, but a condition that already holds costs none. The nested row
    /// adds up to 1 + 0 + 2 = 3.
    /// </summary>
    public static TheoryData<Wait, float, int> Waits => new()
    {
        { Wait.Seconds(0), 1, 1 },
        { Wait.Seconds(-1), 0, 1 },
        { Wait.Seconds(0.5), 1, 30 },
        { Wait.Seconds(0.5), 0.5f, 60 },
        { Wait.RealSeconds(0.5), 0, 30 },
        { Wait.Frames(3), 0, 3 },
        { Wait.Until(() => true), 1, 0 },
        { Wait.While(() => Time.Frame < 4), 1, 4 },
        { Wait.For([Wait.NextFrame, Wait.For([]), Wait.Frames(2)]), 1, 3 },
    };

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_wait_lasts_so_many_frames(Wait wait, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        var routine = owner.StartRoutine([wait]);

        run.PlayUntil(() => !routine.IsRunning);

        Assert.Equal(frames, Time.Frame);
    }

    [Fact]
    public void A_routine_outlives_its_disabled_component_but_not_its_deactivated_object()
    {
        var (steps, cleanedUp) = (0, false);
        owner.StartRoutine(Count());
        owner.Enabled = false;
        run.Step(2);

        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        run.Step(2);

        // The start counts 1 and the two steps with the component disabled count 2 and 3.
        // Activating the object again must not revive the routine, so the last two steps add
        // nothing.
        Assert.Equal((3, true, 0), (steps, cleanedUp, run.Runtime.Census.Routines));

        IEnumerable<Wait> Count()
        {
            try
            {
                for (steps = 1; ; steps++)
                    yield return Wait.NextFrame;
            }
            finally
            {
                cleanedUp = true;
            }
        }
    }

    [Fact]
    public void A_routine_that_throws_or_destroys_its_owner_ends_alone()
    {
        run.ExpectedExceptions = 1;
        var other = SceneObject.Spawn("other").Add<Plain>();
        var thrower = owner.StartRoutine(After(() => throw new InvalidOperationException()));
        var suicide = other.StartRoutine(After(other.SceneObject.DestroyNow));
        var bystander = owner.StartRoutine(After(() => { }));

        run.Step();

        Assert.Equal((false, false, true), (thrower.IsRunning, suicide.IsRunning, bystander.IsRunning));

        // The second wait keeps a routine alive past its action, so one that has stopped running
        // after a single step was ended by the action itself.
        static IEnumerable<Wait> After(Action action)
        {
            yield return Wait.NextFrame;
            action();
            yield return Wait.NextFrame;
        }
    }

    private sealed class Plain : Behaviour;
}
