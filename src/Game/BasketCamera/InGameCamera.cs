using Engine.Rendering;
using Level;
using Players;
using trq_modules.Populate;

namespace BasketCamera;

/// <summary>The game's camera. It glides from pose to pose, and changes its field of view with the level's phases.</summary>
public sealed class InGameCamera : Behaviour
{
    /// <summary>At this time scale or below, the game counts as paused and the camera stands still.</summary>
    private const float PausedTimeScale = 0.1f;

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
        positionVector = Maths.SmoothDamp(positionVector, target.Position, ref pVelocity, smoothTime, Time.Delta);
        rotationVector = SmoothDampAngle(rotationVector, target.EulerAngles, ref rVelocity, smoothTime);
        Transform.SetPose(positionVector, Rotations.Euler(rotationVector));
    }
}
