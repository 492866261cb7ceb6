namespace Korvid.Tools.Engine;

/// <summary>Destroys its object unless it is meant for Android, the platform that this program answers to.</summary>
public sealed class Disabler : Component
{
    public bool showOnIOS;
    public bool showOnAndroid;
    public bool showOnWebGL;

    protected override void OnCreate()
    {
        if (!showOnAndroid)
            SceneObject.Destroy();
    }
}
