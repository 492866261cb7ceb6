namespace Korvid.Services.GameTools.PatternSpawner;

/// <summary>The promise that the spawner answers with when it cannot lay a pattern.</summary>
internal static class Refusal
{
    public static Promise<PatternController> Of(string reason) =>
        Promise.Rejected<PatternController>(new InvalidOperationException(reason));
}
