/*
 * Plays on at random from a fixed seed and compares a count taken early with one taken after a
 * much longer stretch, so that anything left behind by each level shows as growth.
 */
using Autopilot;
using Skycourt;

namespace Game.Tests;

public class SoakTests
{
    [Fact]
    public void Levels_under_a_monkey_go_on_without_errors_and_leave_nothing_behind()
    {
        using var run = new TestRun(Setup.Install);
        var soak = new Soak(run, seed: 2);

        // What is created once and kept is then in both counts.
        soak.Play(4);
        var early = soak.PlayAndCount();
        soak.Play(16);
        var late = soak.PlayAndCount();

        Assert.False(soak.IsStuck, $"Level {soak.LevelsPlayed + 1} stuck.");
        Assert.Equal(
            (early.Census.Objects, early.Census.Components, early.Bodies),
            (late.Census.Objects, late.Census.Components, late.Bodies));
        Assert.InRange(late.Census.Routines, 0, early.Census.Routines + Tally.Passing);
        Assert.InRange(late.Census.Listeners, 0, early.Census.Listeners + Tally.Passing);
    }
}
