/*
 * Checks that halving the time scale also sets the physics step, here to 0.01.
 */
using Korvid.Services.GameTools;

namespace Korvid.Tests.Services.GameTools;

public sealed class TimeManipulationTests
{
    [Fact]
    public void Slow_motion_shortens_the_physics_step_with_it()
    {
        using var run = new TestRun();

        TimeManipulation.SetTimeScale(0.5f);

        Assert.Equal((0.5f, 0.01f), (Time.Scale, Time.FixedStep));
    }
}
