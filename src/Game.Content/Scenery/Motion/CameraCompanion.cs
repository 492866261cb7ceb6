namespace Game.Content.Scenery.Motion;

/// <summary>Travels with the camera without turning, so that what it carries seems endlessly far away.</summary>
public sealed class CameraCompanion : Behaviour
{
    public required Transform camera;

    protected override void OnLateUpdate() => Transform.Position = camera.Position;
}
