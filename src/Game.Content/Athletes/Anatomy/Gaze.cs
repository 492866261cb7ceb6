using Engine.Rendering;
using Players;

namespace Game.Content.Athletes;

/// <summary>
/// Turns a player's head to the camera while that is in front of it: at home, on the podium, after a loss.
/// </summary>
public sealed class Gaze : Behaviour
{
    /// <summary>Degrees each way that a neck turns, and within which the camera is noticed.</summary>
    private const float Reach = 30, Sight = 80;

    private const float Seconds = 0.25f;

    private float yaw;
    private float speed;

    protected override void OnStart() => Enabled = GetInParents<Player>() is not null;

    protected override void OnUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var toCamera = Transform.Parent!.ToLocal(camera.Transform.Position);
        var bearing = float.RadiansToDegrees(MathF.Atan2(toCamera.X, toCamera.Z));
        var wanted = MathF.Abs(bearing) < Sight ? Math.Clamp(bearing * 0.75f, -Reach, Reach) : 0;
        yaw = Maths.SmoothDamp(yaw, wanted, ref speed, Seconds, Time.Delta);
        Transform.LocalRotation = Rotations.About(Vector3.UnitY, yaw);
    }
}
