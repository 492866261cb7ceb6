/*
 * Starts a run so that Setup.Install registers its scenes, then compares the names.
 */
namespace Skycourt.Tests;

public class SetupTests
{
    [Fact]
    public void The_scenes_known_without_a_run_are_those_that_a_run_registers()
    {
        using var run = new TestRun(Setup.Install);

        Assert.Equal(Scenes.Names, Setup.SceneNames);
    }
}
