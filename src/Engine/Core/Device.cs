namespace Engine;

/// <summary>The machine of the current run.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Current.Options.Device;
}
