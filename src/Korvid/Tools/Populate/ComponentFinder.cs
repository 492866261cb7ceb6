using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Reflection;

namespace trq_modules.Populate;

/// <summary>
/// Fills the fields that carry a <see cref="MarkerAttribute"/>; components call <c>this.Populate()</c> first thing
/// when they are created. A search that finds nothing stores null, whatever the field held.
/// </summary>
public static class ComponentFinder
{
    /// <summary>The markers for single fields; of two on one field, the earlier here counts.</summary>
    public static readonly ImmutableArray<Type> RegisteredAttributes =
    [
        typeof(GetComponentAttribute),
        typeof(GetComponentInParentAttribute),
        typeof(GetComponentInChildrenAttribute),
        typeof(FindObjectOfTypeAttribute),
    ];

    /// <summary>The markers for arrays; of two on one field, the earlier here counts.</summary>
    public static readonly ImmutableArray<Type> RegisteredArrayAttributes =
        [typeof(FindObjectsOfTypeAttribute), typeof(GetComponentsInChildrenAttribute)];

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Reading attributes is slow, and every clone of a level is populated: each class and field is examined once.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> MarkedFields = new();
    private static readonly ConcurrentDictionary<FieldInfo, MarkerAttribute[]> Markers = new();

    public static bool Populate(this Component behaviour)
    {
        foreach (var field in MarkedFields.GetOrAdd(behaviour.GetType(), static type => [.. FindMarkedFields(type)]))
            PopulateField(behaviour, field);
        return true;
    }

    /// <summary>False when the field carries no marker for its kind.</summary>
    public static bool PopulateField(Component behaviour, FieldInfo field)
    {
        var isArray = field.FieldType.IsArray;
        foreach (var kind in isArray ? RegisteredArrayAttributes : RegisteredAttributes)
        {
            if (isArray ? TryPopulateArray(behaviour, field, kind) : TryPopulate(behaviour, field, kind))
                return true;
        }

        return false;
    }

    public static bool TryPopulate(Component behaviour, FieldInfo field, Type markerKind) =>
        TryFill(behaviour, field, markerKind, GetFieldValue);

    public static bool TryPopulateArray(Component behaviour, FieldInfo field, Type markerKind) =>
        TryFill(behaviour, field, markerKind, GetArrayValue);

    public static object? GetFieldValue(Component behaviour, FieldInfo field, Attribute marker) =>
        ComponentSearch.For(field.FieldType).One(behaviour, marker);

    public static Array? GetArrayValue(Component behaviour, FieldInfo field, Attribute marker) =>
        ComponentSearch.For(field.FieldType.GetElementType()!).All(behaviour, marker);

    public static bool IsList(FieldInfo field) =>
        field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>);

    private static bool TryFill(
        Component behaviour, FieldInfo field, Type markerKind, Func<Component, FieldInfo, Attribute, object?> search)
    {
        foreach (var marker in MarkersOf(field))
        {
            if (marker.GetType() == markerKind)
            {
                field.SetValue(behaviour, search(behaviour, field, marker));
                return true;
            }
        }

        return false;
    }

    private static MarkerAttribute[] MarkersOf(FieldInfo field) =>
        Markers.GetOrAdd(field, static field => [.. field.GetCustomAttributes<MarkerAttribute>()]);

    private static IEnumerable<FieldInfo> FindMarkedFields(Type? type) => type is null
        ? []
        : type.GetFields(Declared).Where(field => MarkersOf(field).Length > 0).Concat(FindMarkedFields(type.BaseType));
}
