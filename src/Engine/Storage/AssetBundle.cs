using System.IO.Compression;
using Engine.Rendering;

namespace Engine.Storage;

/// <summary>
/// A zip of data assets, which holds no code. An asset goes by its path in the zip or by its bare file name, in any
/// letter case. A PNG or JPEG file is a <see cref="Texture"/> (or a <see cref="Sprite"/> of it), a JSON, text, XML or
/// CSV file is a <see cref="string"/>, and any other is its bytes.
/// </summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, Asset> assets = new(StringComparer.OrdinalIgnoreCase);

    private AssetBundle(ZipArchive zip)
    {
        foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
        {
            using var source = entry.Open();
            using var bytes = new MemoryStream();
            source.CopyTo(bytes);

            var asset = new Asset(Path.GetExtension(entry.Name).ToLowerInvariant(), bytes.ToArray());
            assets[entry.FullName] = asset;
            assets.TryAdd(Path.GetFileNameWithoutExtension(entry.Name), asset);
        }
    }

    public bool IsLoaded { get; private set; } = true;

    /// <exception cref="IOException">The bytes are not a bundle.</exception>
    public static AssetBundle FromBytes(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle(zip);
        }
        catch (InvalidDataException error)
        {
            throw new IOException($"Not an asset bundle: {error.Message}", error);
        }
    }

    public bool Contains(string name) => assets.ContainsKey(name);

    /// <summary>The named asset, the same object every time; null when it is missing or of another type.</summary>
    public T? Load<T>(string name) where T : class => assets.TryGetValue(name, out var asset)
        ? (typeof(T) == typeof(Sprite) ? asset.Sprite : asset.Value) as T
        : null;

    /// <summary>Loads the named asset in the next frame, and so outside the caller's.</summary>
    public Promise<object?> LoadAsync(string name)
    {
        var loaded = new Promise<object?>();
        Runtime.Current.Post(() => loaded.Resolve(Load<object>(name)));
        return loaded;
    }

    /// <summary>Lets go of the bundle's contents and of everything that was loaded from it.</summary>
    public void Unload()
    {
        assets.Clear();
        IsLoaded = false;
    }

    private sealed class Asset(string extension, byte[] bytes)
    {
        public object? Value => field ??= extension switch
        {
            ".png" or ".jpg" or ".jpeg" => Texture.Decode(bytes),
            ".json" or ".txt" or ".xml" or ".csv" => Utf8Text.Decode(bytes),
            _ => bytes,
        };

        public Sprite? Sprite => field ??= Value is Texture texture ? new Sprite(texture) : null;
    }
}
