using System.Diagnostics.CodeAnalysis;

namespace Engine.Storage;

/// <summary>
/// Names a shipped file where a web address is expected: "shipped://clips/intro.mp4" is the file "clips/intro.mp4" of
/// the shipped data folder.
/// </summary>
public static class ShippedAddress
{
    public const string Prefix = "shipped://";

    /// <summary>The file's full path. False for another kind of address, and for one that leaves the folder.</summary>
    public static bool TryResolve(string? address, [NotNullWhen(true)] out string? fullPath)
    {
        fullPath = null;
        return address is not null
            && address.StartsWith(Prefix, StringComparison.Ordinal)
            && Folders.Shipped.TryResolve(address[Prefix.Length..], out fullPath);
    }
}
