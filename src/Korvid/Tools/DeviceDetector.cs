namespace Korvid.Tools;

/// <summary>Tells a phone from a tablet by the screen's diagonal, which it measures once a run.</summary>
public static class DeviceDetector
{
    /// <summary>Inches.</summary>
    private const float LargestPhone = 6.5f;

    private static readonly PerRun<State> Run = new(() => new());

    public enum DEVICE_TYPE
    {
        UNKNOWN = 0,
        PHONE = 1,
        TABLET = 2,
        EDITOR = 3,
    }

    public static DEVICE_TYPE active_device
    {
        get => Run.Value.active_device;
        set => Run.Value.active_device = value;
    }

    /// <summary>A screen that does not know its density counts as a tablet.</summary>
    public static DEVICE_TYPE GetAndroidDeviceType()
    {
        if (active_device == DEVICE_TYPE.UNKNOWN)
        {
            var inches = new Vector2(Screen.Width, Screen.Height) / Screen.Dpi;
            active_device = inches.Length() <= LargestPhone ? DEVICE_TYPE.PHONE : DEVICE_TYPE.TABLET;
        }

        return active_device;
    }

    public static DEVICE_TYPE GetDeviceType() => GetAndroidDeviceType();

    public static DEVICE_TYPE GetDeviceTypeWithoutEditor() => GetDeviceType();

    private sealed class State
    {
        public DEVICE_TYPE active_device;
    }
}
