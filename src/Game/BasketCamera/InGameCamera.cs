using Engine.Rendering;
using Level;
using Players;
using trq_modules.Populate;

namespace BasketCamera;

/// <summary>
/// The game's camera. It glides from pose to pose, and changes its field of view with the level's phases. A pose
/// framed for a portrait window may hold a child named <see cref="LandscapeName"/>, its counterpart for a landscape
/// one; the camera then aims between the two by the window's shape, so that a resized window is framed at once.
/// </summary>
public sealed class InGameCamera : Behaviour
{
    /// <summary>The name of the child that frames a pose for a landscape window.</summary>
    public const string LandscapeName = "Landscape";

    /// <summary>At this time scale or below, the game counts as paused and the camera stands still.</summary>
    private const float PausedTimeScale = 0.1f;

    /// <summary>Width over height of the window that poses are framed for.</summary>
    private const float PortraitAspect = 9f / 16;

    /// <summary>
    /// Width over height of the window, and of any wider one, that takes a landscape pose whole: a square one already
    /// sees too far to the sides for a portrait pose.
    /// </summary>
    private const float LandscapeAspect = 1;

    /// <summary>Metres from its pose within which the camera counts as there.</summary>
    private const float ArrivalDistance = 0.5f;

    /// <summary>Degrees from its pose's direction within which the camera counts as there.</summary>
    private const float ArrivalAngle = 5;

    /// <summary>Seconds that a glide takes, roughly.</summary>
    public float smoothTime = 0.5f;

    /// <summary>Degrees, on the home screen.</summary>
    public float menuFov;

    /// <summary>Degrees, in play.</summary>
    public float inGameFov;

    /// <summary>Degrees, after a win or a lost race.</summary>
    public float finishFov;

    /// <summary>The pose after a lost duel.</summary>
    public Transform? endGameDuelPosition;

    [GetComponent] private Camera cam = null!;
    private Transform? target;
    private Vector3 positionVector;
    private Vector3 rotationVector;
    private Vector3 pVelocity;
    private Vector3 rVelocity;
    private float fVelocity;
    private float targetFov;
    private Player? player;
    private Color defaultColor;
    private bool isDuelMode;

    /// <summary>Smooths three Euler angles, each the shorter way round.</summary>
    public static Vector3 SmoothDampAngle(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime) => new(
        Maths.SmoothDampAngle(current.X, target.X, ref velocity.X, smoothTime, Time.Delta),
        Maths.SmoothDampAngle(current.Y, target.Y, ref velocity.Y, smoothTime, Time.Delta),
        Maths.SmoothDampAngle(current.Z, target.Z, ref velocity.Z, smoothTime, Time.Delta));

    /// <summary>The pose that the camera takes for a target in the current window.</summary>
    public static (Vector3 Position, Quaternion Rotation) Framed(Transform pose)
    {
        var aspect = (float)Screen.Width / Math.Max(Screen.Height, 1);
        var wideness = Math.Clamp((aspect - PortraitAspect) / (LandscapeAspect - PortraitAspect), 0, 1);
        if (wideness == 0 || pose.Find(LandscapeName) is not { } landscape)
            return (pose.Position, pose.Rotation);

        return (Vector3.Lerp(pose.Position, landscape.Position, wideness),
            Quaternion.Slerp(pose.Rotation, landscape.Rotation, wideness));
    }

    /// <summary>The pose that the camera glides to; none while it stands still.</summary>
    public Transform? Target => target;

    /// <summary>Whether the camera stands at its pose, near enough for the eye; true when it has none.</summary>
    public bool HasArrived
    {
        get
        {
            if (!Exists(target))
                return true;

            var (position, rotation) = Framed(target);
            var forward = rotation.Rotate(Vector3.UnitZ);
            var cosine = Math.Clamp(Vector3.Dot(forward, Transform.Forward), -1, 1);
            return Vector3.Distance(position, Transform.Position) <= ArrivalDistance
                && MathF.Acos(cosine) <= float.DegreesToRadians(ArrivalAngle);
        }
    }

    public void Track(Player playerToTrack)
    {
        player = playerToTrack;
        targetFov = menuFov;
        player.onBegin.AddListener(OnBegin);
        player.onMoveToNewBlock.AddListener(OnNewBlockReached);
        player.onWin.AddListener(OnWin);
        player.onLoose.AddListener(OnLoose);
    }

    public void SetTarget(Transform? targetTransform) => target = targetTransform;

    public void SetModeDuelMode(bool isDuel)
    {
        isDuelMode = isDuel;
        SetDarkBackground(isDuel);
    }

    public void SetDarkBackground(bool isDark) => cam.ClearColor = isDark ? Color.Black : defaultColor;

    /// <summary>Puts the camera at its pose and field of view at once, for a cut that something hides.</summary>
    public void Settle()
    {
        if (!Exists(target))
            return;

        var (position, rotation) = Framed(target);
        (positionVector, rotationVector) = (position, rotation.ToEuler());
        (pVelocity, rVelocity, fVelocity) = (Vector3.Zero, Vector3.Zero, 0);
        cam.FieldOfView = targetFov;
        Transform.SetPose(positionVector, Rotations.Euler(rotationVector));
    }

    public void EnablePlayerTracking() => target = player?.CurrentBlock?.CameraPoint;

    public void OnBegin() => targetFov = inGameFov;

    public void OnNewBlockReached(Block currentBlock) => target = currentBlock.CameraPoint;

    public void OnWin() => targetFov = finishFov;

    public void OnLoose()
    {
        if (isDuelMode)
            target = endGameDuelPosition;
        else
            (targetFov, target) = (finishFov, player?.GameOverCamTransform);
    }

    protected override void OnCreate()
    {
        this.Populate();
        positionVector = Transform.Position;
        rotationVector = Transform.EulerAngles;
        defaultColor = cam.ClearColor;
    }

    protected override void OnUpdate()
    {
        if (!Exists(target) || Time.Scale <= PausedTimeScale)
            return;

        cam.FieldOfView = Maths.SmoothDamp(cam.FieldOfView, targetFov, ref fVelocity, smoothTime, Time.Delta);
        var (position, rotation) = Framed(target);
        positionVector = Maths.SmoothDamp(positionVector, position, ref pVelocity, smoothTime, Time.Delta);
        rotationVector = SmoothDampAngle(rotationVector, rotation.ToEuler(), ref rVelocity, smoothTime);
        Transform.SetPose(positionVector, Rotations.Euler(rotationVector));
    }
}
