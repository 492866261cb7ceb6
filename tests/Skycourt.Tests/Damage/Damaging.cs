using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skycourt.Tests.Damage;

/// <summary>Does a <see cref="Damage"/> to a value of the save or to the bytes of a file.</summary>
internal static class Damaging
{
    /// <summary>The start of a video, which no reader of text expects.</summary>
    private static readonly byte[] Binary = [0, 0, 0, 0x20, 0x66, 0x74, 0x79, 0x70, 0xFF, 0xFE, 0xC3, 0x28];

    /// <returns>Null for <see cref="Damage.Missing"/>.</returns>
    public static JsonNode? Value(this Damage damage, JsonNode value) => value.GetValueKind() switch
    {
        JsonValueKind.Number => damage switch
        {
            Damage.Missing => null,
            Damage.Empty => 0,
            Damage.CutShort => value.GetValue<int>() / 10,
            _ => value.ToJsonString(),
        },
        _ => damage switch
        {
            Damage.Missing => null,
            Damage.Empty => "",
            Damage.CutShort => value.GetValue<string>()[..(value.GetValue<string>().Length / 2)],
            _ => TryParse(value.GetValue<string>()) is { } json ? Swapped(json).ToJsonString() : 7,
        },
    };

    /// <returns>Null for <see cref="Damage.Missing"/>.</returns>
    public static byte[]? File(this Damage damage, byte[] bytes) => damage switch
    {
        Damage.Missing => null,
        Damage.Empty => [],
        Damage.CutShort => bytes[..(bytes.Length / 2)],
        _ => TryParse(Encoding.UTF8.GetString(bytes)) is { } json
            ? Encoding.UTF8.GetBytes(Swapped(json).ToJsonString())
            : bytes.Contains((byte)0) ? Encoding.UTF8.GetBytes("[{\"name\": 7}]") : Binary,
    };

    private static JsonNode? TryParse(string text)
    {
        try
        {
            return JsonNode.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The same shape, with every text a number and every number or flag a text.</summary>
    private static JsonNode Swapped(JsonNode node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member =>
            KeyValuePair.Create(member.Key, member.Value is null ? null : Swapped(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(item => item is null ? null : Swapped(item))]),
        _ when node.GetValueKind() is JsonValueKind.String => node.GetValue<string>().Length,
        _ => node.ToJsonString(),
    };
}
