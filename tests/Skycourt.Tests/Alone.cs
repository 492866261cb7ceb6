namespace Skycourt.Tests;

/// <summary>
/// Tests that play many runs side by side and compare what they saw. Other tests beside them would change the pace of
/// their runs' threads, and with it when the physics library's numbers for bodies are drawn.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone";
}
