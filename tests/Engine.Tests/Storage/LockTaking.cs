namespace Engine.Tests.Storage;

/// <summary>
/// Tests that let go of the data folder and take it again at once. A program that another test starts in that moment
/// holds a copy of the lock until it is under way, and would keep the second take out.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LockTaking
{
    public const string Name = "Lock taking";
}
