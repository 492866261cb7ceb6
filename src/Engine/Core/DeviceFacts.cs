namespace Engine;

/// <summary>What stays the same about the machine and the installed program during a run.</summary>
public sealed record DeviceFacts
{
    /// <summary>The same on every run over one data folder.</summary>
    public string UniqueId { get; init; } = "local-device";

    public string ProductName { get; init; } = "Skycourt";

    public string CompanyName { get; init; } = "Korvid";

    /// <summary>What the program is known by in a store.</summary>
    public string PackageId { get; init; } = "com.korvid.skycourt";

    public string AppVersion { get; init; } = "1.0.0";

    /// <summary>The platform that the program answers to. The game and its data files were made for Android.</summary>
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    public InstallMode InstallMode { get; init; } = InstallMode.Store;

    /// <summary>True under the developers' tools, which may write to the shipped data; false for a player.</summary>
    public bool IsEditor { get; init; }
}

/// <summary>The kinds of device that services and data files tell apart.</summary>
public enum DevicePlatform
{
    Android,
    IOS,
    Desktop,
}

/// <summary>How the program came to the device.</summary>
public enum InstallMode
{
    Store,
    DeveloperBuild,
    AdHoc,
    Enterprise,
    Unknown,
}
