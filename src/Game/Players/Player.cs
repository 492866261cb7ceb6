using Engine.Animation;
using Engine.Physics;
using Level;
using trq_modules.Populate;
using Utils;

namespace Players;

/// <summary>
/// One participant of a level: it jumps, throws copies of its ball, and moves on when one of them enters the next
/// block's basket. The human is a plain player, who jumps on a press and throws on the release.
/// </summary>
public partial class Player : Behaviour
{
    /// <summary>Seconds between two throws.</summary>
    public const float MINIMUM_DELAY_BEFORE_SHOOT = 0.2f;

    /// <summary>Seconds that a thrown ball lives at most.</summary>
    private const float BallLifetime = 8;

    /// <summary>Seconds from the start of play until the human may jump.</summary>
    private const float OpeningPause = 0.5f;

    public readonly BlockMessage onMoveToNewBlock = new();
    public readonly SceneEvent onWin = new();
    public readonly SceneEvent onBegin = new();
    public readonly SceneEvent onLoose = new();

    /// <summary>The upward speed of a jump.</summary>
    public float forceJump;

    /// <summary>The impulse of a throw.</summary>
    public float forceThrowBall;

    /// <summary>How far a throw rises for each unit forward.</summary>
    public float ballUpForce;

    /// <summary>The player's place in the level, which picks its standing place on each block.</summary>
    public int positionIndex;

    [GetComponentInChildren] private Animator? playerAnimator;
    [GetComponent] private RigidBody body = null!;
    [GetComponentInChildren(includeInactive: true)] private Ball? myBall;
    private bool hasLanded;
    private bool isFinished;
    private double lastShooTime;
    private int shootCount;
    private int hitCount;

    public Block? CurrentBlock { get; private set; }

    public Vector3 DirectionBall => Vector3.Normalize(Transform.Forward + Vector3.UnitY * ballUpForce);

    /// <summary>The camera's pose after a lost race.</summary>
    public Transform? GameOverCamTransform => Transform.Find("LoosePosition");

    public static bool CheckLanding(SceneObject sceneObject) => sceneObject.Tag == Tags.Platform;

    public Player Setup(int position, BotTheme? theme)
    {
        positionIndex = position;
        SetTheme(theme);
        return this;
    }

    public void SetupBall() => myBall?.owner = this;

    public bool ReadyToPlay() => CurrentBlock is not null && GameManager.IsLevelStarted;

    public bool HasLanded() => hasLanded;

    public bool IsFirst() => CurrentBlock?.Level?.IsFirst(this) == true;

    /// <summary>Baskets per throw; 0 for a player who never threw.</summary>
    public float GetAccuracy() => shootCount == 0 ? 0 : (float)hitCount / shootCount;

    public virtual void Idle() => Animate("Idle");

    public void Jump()
    {
        if (isFinished)
            return;

        Animate("Jump");
        hasLanded = false;
        body.Velocity = Vector3.UnitY * forceJump;
    }

    /// <summary>Throws, with a sideways error within a fan of <paramref name="maxShootAngle"/> degrees.</summary>
    public void Shoot(float maxShootAngle)
    {
        if (isFinished || myBall is null || Time.Now - lastShooTime < MINIMUM_DELAY_BEFORE_SHOOT)
            return;

        lastShooTime = Time.Now;
        shootCount++;
        Animate("Shoot");

        var ball = myBall.SceneObject.Clone(myBall.Transform.Position, Quaternion.Identity);
        ball.SetActive(true);
        ball.Transform.LocalScale = myBall.Transform.WorldScale;
        ball.Add<DestroyOffScreen>();
        ball.Destroy(BallLifetime);

        var error = maxShootAngle > 0 ? Dice.Range(-maxShootAngle / 2, maxShootAngle / 2) : 0;
        var flight = ball.Require<RigidBody>();
        flight.IsKinematic = false;
        flight.AddImpulse(Rotations.About(Vector3.UnitY, error).Rotate(DirectionBall) * forceThrowBall);
        flight.AddTorqueImpulse(-Transform.Right);
    }

    public void OnBallHit() => hitCount++;

    public void OnScore(Block block)
    {
        if (isFinished || block != CurrentBlock?.Next)
            return;

        AdvanceToNextBlock();
        if (block.IsLast)
            OnFinish();
    }

    public void AdvanceToNextBlock()
    {
        if (CurrentBlock?.Next is { } next)
            MoveTo(next);
        if (hasLanded)
            Idle();
    }

    public void MoveTo(Block block)
    {
        onMoveToNewBlock.Invoke(block);
        CurrentBlock = block;
        UpdatePosition(block);
        UpdateRotation();
    }

    public void UpdatePosition(Block block) => Transform.Position = block.GetPosition(this);

    /// <summary>Faces the origin of the next block, where its basket stands.</summary>
    public void UpdateRotation()
    {
        if (CurrentBlock?.Next is { } next)
            Transform.LookAt(next.Transform.Position with { Y = Transform.Position.Y });
    }

    public void OnFinish()
    {
        Enabled = false;
        Transform.Rotate(Vector3.UnitY, 90);
        Animate("Win Key");
        if (IsFirst())
            Win();
        else
            Loose();
    }

    public void Win()
    {
        isFinished = true;
        onWin.Invoke();
    }

    public void Loose()
    {
        isFinished = true;
        onLoose.Invoke();
    }

    protected override void OnCreate()
    {
        this.Populate();
        SetupBall();
    }

    protected override void OnStart() => StartRoutine(Play());

    protected override void OnCollisionEnter(Collision collision) =>
        hasLanded |= CheckLanding(collision.Other.SceneObject);

    protected void Animate(string state) => playerAnimator?.Play(state);

    /// <summary>Drives the player through its level.</summary>
    protected virtual IEnumerable<Wait> Play()
    {
        FollowSkinShop();
        var landing = Wait.Until(HasLanded);
        yield return Wait.Until(ReadyToPlay);
        onBegin.Invoke();
        UpdateRotation();
        yield return Wait.Seconds(OpeningPause);

        while (CurrentBlock is { IsLast: false })
        {
            Idle();
            yield return Wait.NextFrame;
            yield return Wait.Until(IsButtonPressed);
            Jump();
            yield return Wait.NextFrame;
            yield return Wait.Until(IsButtonNotPressed);
            Shoot(0);
            yield return Wait.NextFrame;
            yield return landing;
        }
    }

    /// <summary>An event that carries a block.</summary>
    public sealed class BlockMessage : SceneEvent<Block>;
}
