namespace Korvid.Tools.Class;

/// <summary>A value under a key.</summary>
public class CustomField<T>(string key, T value)
{
    public string Key = key;
    public T Value = value;
}
