/*
 * Keeps the README in step with the program by looking for each registered scene's name in it, set
 * between backticks so that the bare word in prose does not count.
 */
namespace Skycourt.Tests;

public sealed class ReadmeTests
{
    [Fact]
    public void The_readme_names_every_scene_that_the_program_lists()
    {
        using var run = new TestRun(Setup.Install);
        var readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));

        var missing = Scenes.Names.Where(name => !readme.Contains($"`{name}`", StringComparison.Ordinal)).ToList();
        Assert.True(missing.Count == 0, $"The table of scenes in README.md lacks {string.Join(", ", missing)}.");
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build's output folder to the one holding the solution file.
        while (!File.Exists(Path.Combine(folder.FullName, "Skycourt.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}
