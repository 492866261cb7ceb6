namespace Support;

/// <summary>A test that needs outside programs, and skips with its reason on a machine that lacks one.</summary>
public sealed class FactNeedingAttribute : FactAttribute
{
    public FactNeedingAttribute(params string[] programs) => Skip = ReasonToSkip(programs);

    internal static string? ReasonToSkip(string[] programs) =>
        programs.FirstOrDefault(program => !IsOnPath(program)) is { } missing
            ? $"Needs the program {missing}, which is not on the PATH."
            : null;

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? $"{program}.exe" : program)));
}

/// <summary>A table of tests that need outside programs, as for <see cref="FactNeedingAttribute"/>.</summary>
public sealed class TheoryNeedingAttribute : TheoryAttribute
{
    public TheoryNeedingAttribute(params string[] programs) => Skip = FactNeedingAttribute.ReasonToSkip(programs);
}
