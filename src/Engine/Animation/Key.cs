namespace Engine.Animation;

/// <summary>
/// A value at a time in seconds. Content writes it as a tuple with an optional ease last: <c>(0.2f, 1)</c>,
/// <c>(0.2f, 0, 90, 0, Ease.Out)</c>, <c>(0.2f, Color.White)</c>. A single number stands for all axes.
/// </summary>
public readonly record struct Key(float Time, Vector4 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, new(key.Value));

    public static implicit operator Key((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new(key.Value), key.Ease);

    public static implicit operator Key((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0));

    public static implicit operator Key((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator Key((float Time, Vector2 Value) key) => new(key.Time, new(key.Value, 0, 0));

    public static implicit operator Key((float Time, Vector2 Value, Ease Ease) key) =>
        new(key.Time, new(key.Value, 0, 0), key.Ease);

    public static implicit operator Key((float Time, Vector3 Value) key) => new(key.Time, new(key.Value, 0));

    public static implicit operator Key((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new(key.Value, 0), key.Ease);

    public static implicit operator Key((float Time, Color Value) key) => new(key.Time, key.Value.ToVector());

    public static implicit operator Key((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector(), key.Ease);

    public static implicit operator Key((float Time, bool On) key) => new(key.Time, new(key.On ? 1 : 0), Ease.Step);
}
