namespace Korvid.Tools.Engine;

/// <summary>Content's reference to a scene, which reads as the scene's name.</summary>
public sealed class SceneField
{
    public string sceneName = "";

    public static implicit operator string(SceneField field) => field.sceneName;
}
