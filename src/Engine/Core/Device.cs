namespace Engine;

/// <summary>The machine of the current run.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Current.Options.Device;

    /// <inheritdoc cref="RuntimeOptions.DataFolder"/>
    public static string DataFolder => Runtime.Current.Options.DataFolder;
}
