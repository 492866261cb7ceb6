using System.Text.Json;

namespace Korvid.Tools.Class;

/// <summary>Any value to JSON text and back, through its public properties and fields.</summary>
public static class ValueSerializer
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize<object?>(value, Options);

    /// <exception cref="JsonException">The text holds no <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);
}
