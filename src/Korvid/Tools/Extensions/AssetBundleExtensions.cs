using System.Diagnostics.CodeAnalysis;
using Engine.Storage;

namespace Korvid.Tools.Extensions;

/// <summary>Looks up the assets of a bundle by name.</summary>
public static class AssetBundleExtensions
{
    /// <summary>Whether the bundle has the name. The asset is null even then, if it is of another type.</summary>
    public static bool TryGetObject<T>(this AssetBundle bundle, string name, out T? asset) where T : class
    {
        asset = bundle.Load<T>(name);
        return bundle.Contains(name);
    }

    public static bool TryGetObjectAsync(
        this AssetBundle bundle, string name, [NotNullWhen(true)] out Promise<object?>? request)
    {
        request = bundle.Contains(name) ? bundle.LoadAsync(name) : null;
        return request is not null;
    }
}
