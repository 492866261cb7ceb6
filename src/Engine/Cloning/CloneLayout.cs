using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The fields of a type that a clone takes over; worked out once per type.</summary>
internal sealed class CloneLayout
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CloneLayout> ByType = new();

    private CloneLayout(Type type)
    {
        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Declared));

        IsOwned = type.IsDefined(typeof(ClonedAttribute));
        Fields = type.IsSubclassOf(typeof(Component)) ? [.. fields.Where(IsSetByContent)] : [.. fields];
        HoldsReferences = !type.IsValueType || (!type.IsPrimitive && fields.Any(MayRefer));
    }

    public FieldInfo[] Fields { get; }

    /// <summary>Whether this is a plain class that is copied with its component.</summary>
    public bool IsOwned { get; }

    /// <summary>False for numbers, vectors and their like, which can be taken as they are.</summary>
    public bool HoldsReferences { get; }

    public static CloneLayout Of(Type type) => ByType.GetOrAdd(type, static type => new(type));

    private static bool MayRefer(FieldInfo field) => Of(field.FieldType).HoldsReferences;

    private static bool IsSetByContent(FieldInfo field)
    {
        if (field.IsDefined(typeof(NotClonedAttribute)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(ClonedAttribute)))
            return true;

        // The compiler names the field behind a property "<Property>k__BackingField".
        return field.Name.Split('<', '>') is ["", var name, "k__BackingField"]
            && field.DeclaringType!.GetProperty(name, Declared) is
            { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } } property
            && !property.IsDefined(typeof(NotClonedAttribute));
    }
}
