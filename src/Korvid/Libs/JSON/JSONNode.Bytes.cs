using System.Text;

namespace Korvid.Libs.JSON;

// The byte-stream form: a tag byte, then the content. Counts and numbers are little-endian, texts length-prefixed.
public abstract partial class JSONNode
{
    /// <summary>Null when the stream holds a JSON null. The stream stays open.</summary>
    /// <exception cref="InvalidDataException">The stream is cut short or is not in this form.</exception>
    public static JSONNode? LoadFromStream(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        try
        {
            return Deserialize(reader, depth: 0);
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            throw Unreadable(error.Message, error);
        }
    }

    public static JSONNode? LoadFromFile(string path)
    {
        using var file = File.OpenRead(path);
        return LoadFromStream(file);
    }

    public static JSONNode? LoadFromBase64(string base64) =>
        LoadFromStream(new MemoryStream(Convert.FromBase64String(base64)));

    public abstract void Serialize(BinaryWriter writer);

    /// <summary>The stream stays open.</summary>
    public void SaveToStream(Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        Serialize(writer);
    }

    public void SaveToFile(string path)
    {
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        SaveToStream(file);
    }

    public string SaveToBase64()
    {
        using var bytes = new MemoryStream();
        SaveToStream(bytes);
        return Convert.ToBase64String(bytes.ToArray());
    }

    private static JSONNode? Deserialize(BinaryReader reader, int depth)
    {
        var tag = (JSONNODE_TYPE)reader.ReadByte();
        return tag switch
        {
            JSONNODE_TYPE.Array => ReadContainer(reader, new JSONArray(), depth + 1),
            JSONNODE_TYPE.Object => ReadContainer(reader, new JSONObject(), depth + 1),
            JSONNODE_TYPE.String => new JSONString(reader.ReadString()),
            JSONNODE_TYPE.Number => new JSONNumber(reader.ReadDouble()),
            JSONNODE_TYPE.Boolean => new JSONBool(reader.ReadBoolean()),
            JSONNODE_TYPE.NullValue => null,
            _ => throw Unreadable($"Unknown tag: {tag}"),
        };
    }

    private static JSONNode ReadContainer(BinaryReader reader, JSONNode container, int depth)
    {
        if (depth > JSON.MAX_DEPTH)
            throw Unreadable($"Nested deeper than {JSON.MAX_DEPTH} levels");

        // Nothing is reserved on the count's word, so one that is too high merely runs into the stream's end.
        var count = reader.ReadInt32();
        if (count < 0)
            throw Unreadable("Negative count");

        for (var i = 0; i < count; i++)
        {
            var key = container.IsObject ? reader.ReadString() : "";
            container[key] = Deserialize(reader, depth);
        }

        return container;
    }

    private static InvalidDataException Unreadable(string reason, Exception? cause = null) =>
        new($"Error deserializing JSON. {reason}", cause);
}
