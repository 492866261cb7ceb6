namespace Korvid.Tools.UI;

/// <summary>Keeps its object turning, as a waiting wheel does.</summary>
public sealed class UIRotator : Behaviour
{
    /// <summary>Degrees per second of game time about each axis.</summary>
    public Vector3 rotationSpeed = new(0, 0, 180);

    private Transform t = null!;

    protected override void OnCreate() => t = Transform;

    protected override void OnUpdate() => t.EulerAngles += rotationSpeed * Time.Delta;
}
