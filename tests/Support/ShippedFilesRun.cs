/*
 * Copies the shipped folder into the run's data folder while the options are being built, before
 * the host starts, and points the options there. Ship therefore changes only this copy, which
 * outlasts a restart and goes when disposal deletes the data folder.
 */
using System.IO.Compression;
using System.Text;
using Engine.Storage;

namespace Support;

/// <summary>A run over its own copy of the shipped data folder, which the test may add to or damage.</summary>
public class ShippedFilesRun(Action<Runtime>? install = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    : TestRun(install, options => WithOwnCopy(configure?.Invoke(options) ?? options))
{
    public string ShippedFolder => Runtime.Options.ShippedFolder;

    /// <summary>The bytes of an asset bundle.</summary>
    public static byte[] Bundle(params (string Name, byte[] Bytes)[] assets)
    {
        using var bytes = new MemoryStream();
        // Disposing the archive writes the zip's central directory, so this block must end before
        // ToArray, which still works on the closed stream.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var asset in assets)
            {
                // Create mode allows one open entry at a time, so each closes before the next.
                using var entry = zip.CreateEntry(asset.Name).Open();
                entry.Write(asset.Bytes);
            }
        }

        return bytes.ToArray();
    }

    public void Ship(string name, string text) => Ship(name, Encoding.UTF8.GetBytes(text));

    public void Ship(string name, byte[] bytes) => Write(new Folder(ShippedFolder).Resolve(name), bytes);

    private static RuntimeOptions WithOwnCopy(RuntimeOptions options)
    {
        var copy = Path.Combine(options.DataFolder, "shipped");
        // Relative paths keep subfolders: "a/b.txt" lands at "shipped/a/b.txt".
        foreach (var file in Directory.EnumerateFiles(options.ShippedFolder, "*", SearchOption.AllDirectories))
            Write(Path.Combine(copy, Path.GetRelativePath(options.ShippedFolder, file)), File.ReadAllBytes(file));
        return options with { ShippedFolder = copy };
    }

    private static void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Replaces a file that already exists.
        File.WriteAllBytes(path, bytes);
    }
}
