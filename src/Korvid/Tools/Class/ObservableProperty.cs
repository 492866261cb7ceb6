namespace Korvid.Tools.Class;

/// <summary>A value that announces every write, also one that changes nothing.</summary>
public sealed class ObservableProperty<T>(T value = default!)
{
    private T value = value;

    public delegate void OnChange(T previousValue, T currentValue);

    /// <summary>Raised while <see cref="Value"/> still reads the previous value.</summary>
    public event OnChange? OnValueChanged;

    public T Value
    {
        get => value;
        set
        {
            OnValueChanged?.Invoke(this.value, value);
            this.value = value;
        }
    }

    public static implicit operator T(ObservableProperty<T> property) => property.Value;
}
