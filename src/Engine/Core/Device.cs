namespace Engine;

/// <summary>The machine of the current run.</summary>
public static class Device
{
    public static DeviceFacts Facts => Runtime.Current.Options.Device;

    /// <summary>The system's language as it stands now, by its English name, such as "French".</summary>
    public static string Language => LanguageNames.Of(Runtime.Current.Options.Locale());
}
