namespace Players;

/// <summary>A rival, who jumps and throws on random timers and with a random sideways error.</summary>
public sealed class Robot : Player
{
    /// <summary>The latest release, in seconds after the jump.</summary>
    private const float LatestRelease = 0.9f;

    /// <summary>The longest pause before a jump, in seconds.</summary>
    public float maximumWaitBeforeShoot = 4;

    /// <summary>The shortest pause before a jump, in seconds.</summary>
    public float minimumWaitBeforeShoot = 2;

    /// <summary>The full width of the sideways error, in degrees.</summary>
    public float shootAngle;

    public override void Idle() => SetRobotIdlePause();

    public void SetRobotIdlePause() => Animate("Jump");

    protected override IEnumerable<Wait> Play()
    {
        Idle();
        yield return Wait.Until(ReadyToPlay);
        UpdateRotation();

        var landing = Wait.Until(HasLanded);
        while (Enabled)
        {
            yield return Wait.Seconds(Dice.Range(minimumWaitBeforeShoot, maximumWaitBeforeShoot));
            Jump();
            yield return Wait.Seconds(Dice.Range(0, LatestRelease));
            Shoot(shootAngle);
            yield return landing;
            Idle();
        }
    }
}
