using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.Storage;
using Korvid.Libs.JSON;
using Korvid.Services.DevTools;

namespace Assets;

/// <summary>Writes into the shipped data folder, in the forms that the game reads.</summary>
internal sealed class ShippedData(string path)
{
    public const int FrameRate = 30;

    /// <summary>Never asked for anything: it only names the pictures that are shipped.</summary>
    private const string MediaHost = "media.korvid.invalid";

    private readonly Folder folder = new(path);

    public void WriteJson(string name, JSONArray records) =>
        File.WriteAllText(Prepare(name), records.ToString(2) + "\n");

    /// <summary>Ships a picture, and returns the address under which the media service finds it.</summary>
    /// <param name="name">A path without an extension.</param>
    public string WriteImage(string name, Sprite picture)
    {
        WriteJson($"{Media.PATH_TO_CACHED_MEDIAS}/{MediaHost}/{name}.json", [new CachedImage(null, picture).ToJSON()]);
        return $"https://{MediaHost}/{name}.png";
    }

    /// <summary>Encodes a silent clip with ffmpeg, and returns its shipped address.</summary>
    /// <param name="width">Even, as is the height.</param>
    public string WriteClip(string name, int width, int height, IEnumerable<Texture> frames)
    {
        string[] arguments =
        [
            "-y", "-loglevel", "error",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{width}x{height}", "-r", $"{FrameRate}", "-i", "pipe:0",
            "-vf", "vflip", "-c:v", "libx264", "-preset", "veryslow", "-tune", "animation", "-crf", "29",
            "-pix_fmt", "yuv420p", "-movflags", "+faststart", "-bitexact", Prepare(name),
        ];
        using var ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (var pipe = ffmpeg.StandardInput.BaseStream)
        {
            foreach (var frame in frames)
                pipe.Write(MemoryMarshal.AsBytes(frame.Pixels));
        }

        ffmpeg.WaitForExit();
        return ffmpeg.ExitCode == 0 ? ShippedAddress.Prefix + name : throw new IOException($"ffmpeg failed on {name}.");
    }

    private string Prepare(string name)
    {
        Console.WriteLine(name);
        var file = folder.Resolve(name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
