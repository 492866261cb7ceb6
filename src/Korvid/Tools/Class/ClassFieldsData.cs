using Korvid.Services.UI.LogConsole;

/// <summary>
/// One named field of an object: a number, a text, a boolean, a vector, a list or something of the engine's.
/// A field of any other type keeps its name and its type, but no value.
/// </summary>
public sealed class ClassFieldsData
{
    public string name;

    private int _int;
    private float _float;
    private double _double;
    private long _long;
    private uint _uint;
    private string? _string;
    private bool _bool;
    private object? _engineObject;
    private Vector2 _vector2;
    private Vector3 _vector3;
    private object? _otherTypes;

    public ClassFieldsData(string name, object? value, Type type)
    {
        this.name = name;
        this.type = type;
        this.value = value;
    }

    public Type type { get; set; }

    /// <summary>The type's name with its namespace.</summary>
    public string _type => type.ToString();

    public object? value
    {
        get => GetValue();
        set => SetValue(value);
    }

    private bool IsList => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public object? GetValue() =>
        Is<int>() ? _int
        : Is<float>() ? _float
        : Is<double>() ? _double
        : Is<long>() ? _long
        : Is<uint>() ? _uint
        : Is<string>() ? _string
        : Is<bool>() ? _bool
        : Is<Vector2>() ? _vector2
        : Is<Vector3>() ? _vector3
        : IsList ? _otherTypes
        : IsEngineObject(type) ? _engineObject
        : null;

    /// <summary>A type that has nothing to do with the field's is logged, and gives its default value.</summary>
    public T? GetValue<T>()
    {
        if (type.IsAssignableTo(typeof(T)) || type.IsAssignableFrom(typeof(T)))
            return GetValue() is T typed ? typed : default;

        CaskelLog.LogError(LogSource.Shop, $"Data is of type \"{_type}\" and the requested type is "
            + $"\"{typeof(T).Name}\"... returning default({_type})");
        return default;
    }

    /// <exception cref="InvalidCastException">The value is not of the field's type.</exception>
    public void SetValue(object? value)
    {
        if (value is null ? type.IsPrimitive : !type.IsInstanceOfType(value))
            throw new InvalidCastException($"The field {name} takes a {_type}.");

        switch (value)
        {
            case int number: _int = number; break;
            case float number: _float = number; break;
            case double number: _double = number; break;
            case long number: _long = number; break;
            case uint number: _uint = number; break;
            case bool flag: _bool = flag; break;
            case Vector2 vector: _vector2 = vector; break;
            case Vector3 vector: _vector3 = vector; break;
            case var _ when Is<string>(): _string = (string?)value; break;
            case var _ when IsList: _otherTypes = value; break;
            case var _ when IsEngineObject(type): _engineObject = value; break;
        }
    }

    public override string ToString() =>
        FormattableString.Invariant($"{_type.Split('.')[^1]} {name} = {value ?? "null"}");

    // Scene objects, components and assets have no common base; what they share is their assembly.
    private static bool IsEngineObject(Type? type) =>
        type is { IsClass: true } && (type.Assembly == typeof(SceneObject).Assembly || IsEngineObject(type.BaseType));

    private bool Is<T>() => type == typeof(T);
}
