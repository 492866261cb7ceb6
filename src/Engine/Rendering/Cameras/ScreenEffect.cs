namespace Engine.Rendering;

/// <summary>Beside the main camera: reworks its picture before the UI is drawn. Effects run in their order.</summary>
public abstract class ScreenEffect : Behaviour
{
    /// <summary>
    /// Runs for each picture that the camera draws. Returns the material, with its parameters set, that the picture is
    /// copied through; or null while the effect would change nothing, which then costs nothing.
    /// </summary>
    protected internal abstract Material? OnPicture();
}
