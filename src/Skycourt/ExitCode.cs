namespace Skycourt;

/// <summary>What the program tells whoever started it.</summary>
internal enum ExitCode
{
    Success = 0,
    Failure = 1,
    BadUsage = 2,
}
