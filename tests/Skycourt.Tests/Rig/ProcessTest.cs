using System.Text.Json;

namespace Skycourt.Tests.Rig;

/// <summary>Tests that start the program as a real process, over a data folder of their own.</summary>
public abstract class ProcessTest : IDisposable
{
    /// <summary>
    /// With <see cref="Windows"/>, the trait of the tests that hold for the Windows build under Wine as well. They are
    /// run with the variable <see cref="ChildProcess.WindowsBuild"/> set.
    /// </summary>
    protected const string Build = "Build";

    /// <inheritdoc cref="Build"/>
    protected const string Windows = "Windows";

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("skycourt-").FullName;

    protected string SavePath => Path.Combine(DataFolder, "preferences.json");

    /// <summary>The save before the last, which is used when the last one is damaged.</summary>
    protected string PreviousSavePath => Path.Combine(DataFolder, "preferences.previous.json");

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    /// <summary>Reads the save as any other program would, without the engine's ways of mending it.</summary>
    protected int Saved(string key, string? path = null)
    {
        using var file = new FileStream(
            path ?? SavePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var save = JsonDocument.Parse(file);
        return save.RootElement.GetProperty(key).GetInt32();
    }

    /// <param name="arguments">Separated by blanks.</param>
    private protected ChildProcess Start(string arguments, VirtualDisplay? display = null, params string[] variables) =>
        ChildProcess.Game(["--data-dir", DataFolder, .. arguments.Split(' ')], display?.Name, variables);

    private protected static void AssertRefused(ChildProcess game, int exitCode, string reason)
    {
        Assert.Equal(exitCode, game.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Errors), StringComparison.Ordinal);
        Assert.Empty(game.Output);
    }
}
