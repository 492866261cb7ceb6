namespace Korvid.Services.GamingCloud;

/// <summary>The splash screen that a build team's builds open with.</summary>
public sealed class SplashScreenTeam(string portraitFile, string landscapeFile, Color backgroundColor)
{
    private const string Folder = "Assets/Caskel/Sources/SplashScreens/";

    /// <summary>The same image for both orientations.</summary>
    public SplashScreenTeam(string file, Color backgroundColor)
        : this(file, file, backgroundColor)
    {
    }

    public static SplashScreenTeam Default { get; } = new("default_spashscreen.png", Color.Black);

    public string PortraitPath { get; } = Folder + portraitFile;
    public string LandscapePath { get; } = Folder + landscapeFile;
    public Color BackgroundColor { get; } = backgroundColor;
}
