/*
 * Uses reflection to list an object's public instance fields with their current values, and to set
 * one of them by its exact, case-sensitive name.
 */
using System.Reflection;

namespace Korvid.Tools.Extensions;

/// <summary>Reads and writes an object's public fields by name.</summary>
public static class IntrospectionExtensions
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Other flags can narrow the search, for example to declared fields, but the filter still
    /// drops private and static ones.
    /// </summary>
    public static List<ClassFieldsData> GetPublicFields(
        object target, BindingFlags flags = PublicInstance, params string[] excludedNames) =>
    [
        .. target.GetType().GetFields(flags)
            .Where(field => field is { IsPublic: true, IsStatic: false } && !excludedNames.Contains(field.Name))
            .Select(field => new ClassFieldsData(field.Name, field.GetValue(target), field.FieldType)),
    ];

    /// <exception cref="MissingFieldException">The object has no such public field.</exception>
    public static void SetFieldValue(object target, string name, object? value)
    {
        var type = target.GetType();
        var field = type.GetField(name, PublicInstance) ?? throw new MissingFieldException(type.Name, name);
        // A struct arrives boxed, so the write changes that box and not the caller's variable.
        field.SetValue(target, value);
    }
}
