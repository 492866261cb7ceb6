using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>A folder that names cannot leave. Every name that comes from outside becomes a path through here.</summary>
public sealed class Folder(string path)
{
    /// <summary>The full path or URL, without a separator at its end. The folder need not exist.</summary>
    public string Path { get; } =
        (path.Contains("://", StringComparison.Ordinal) ? path : System.IO.Path.GetFullPath(path)).TrimEnd('/', '\\');

    /// <summary>
    /// Whether a relative name with "/" as separator stays inside any folder. Rooted names and ".." steps do not, nor
    /// do the characters that mean a separator, a drive or a stream on some system: a name is judged alike on all.
    /// </summary>
    public static bool StaysInside([NotNullWhen(true)] string? name) =>
        name is [not '/', ..]
        && !name.AsSpan().ContainsAny('\\', ':', '\0')
        // Windows drops trailing dots and blanks, so ".. " climbs there too.
        && name.Split('/').All(step => step is "" || step.AsSpan().ContainsAnyExcept('.', ' '));

    /// <summary>The full path of a name that <see cref="StaysInside"/>.</summary>
    public bool TryResolve(string? name, [NotNullWhen(true)] out string? fullPath)
    {
        fullPath = StaysInside(name) ? $"{Path}/{name}" : null;
        return fullPath is not null;
    }

    /// <inheritdoc cref="TryResolve"/>
    /// <exception cref="ArgumentException">The name would leave the folder.</exception>
    public string Resolve(string name) => TryResolve(name, out var fullPath)
        ? fullPath
        : throw new ArgumentException($"\"{name}\" is not a name inside {Path}.");

    public Folder Subfolder(string name) => new(Resolve(name));
}
