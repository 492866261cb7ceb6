/*
 * Gathers the bytes, name and MIME type of an upload from a texture, a byte array or a file path.
 * The constructors all end in Init, which derives the type from the name when none is given.
 */
using Engine.Rendering;
using Engine.Storage;
using Korvid.Services.UI.LogConsole;
using Korvid.Tools.Extensions;

namespace Korvid.Services.DevTools.Request;

/// <summary>The file part of a request.</summary>
public sealed class FormFile
{
    public FormFile(Texture texture, string? name = null) => Init(texture.GetBytes(), name, null);

    public FormFile(byte[] bytes, string? name, string? mimeType = null) => Init(bytes, name, mimeType);

    public FormFile(string path, string? name = null)
    {
        Path = path;
        Init(TryRead(path), name ?? System.IO.Path.GetFileName(path), null);
    }

    /// <summary>Where the contents were read from, when they came from a file.</summary>
    public string? Path { get; }

    /// <summary>Null when the file could not be read.</summary>
    public byte[]? Bytes { get; private set; }

    public string? Name { get; private set; }

    public string? MimeType { get; private set; }

    private void Init(byte[]? bytes, string? name, string? mimeType)
    {
        Bytes = bytes;
        Name = name;
        // A given type wins. Otherwise the text after the last dot decides, minding case:
        // "photo.png" gives "png", then "image/png". Without a dot, LastIndexOf returns -1 and the
        // whole name is compared.
        MimeType = mimeType ?? name?[(name.LastIndexOf('.') + 1)..] switch
        {
            "png" => "image/png",
            "json" => "text/json",
            "assetbundle" => "text",
            _ => null,
        };
    }

    /// <summary>
    /// A bad path or a file error is logged and gives null, so the constructor still completes;
    /// callers must check Bytes. Other exceptions pass through.
    /// </summary>
    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            CaskelLog.Log(error.Message);
            return null;
        }
    }
}
