using Engine.Headless;

namespace Autopilot;

/// <summary>A windowless run over an empty data folder, which is removed afterwards.</summary>
public class ScratchHost(int seed = 1) : HeadlessHost(
    new() { DataFolder = Directory.CreateTempSubdirectory("skycourt-").FullName, Seed = seed })
{
    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Runtime.Options.DataFolder, recursive: true);
    }
}
