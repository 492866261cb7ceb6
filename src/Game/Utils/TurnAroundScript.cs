/// <summary>Spins its object about its own vertical axis.</summary>
public sealed class TurnAroundScript : Behaviour
{
    /// <summary>Degrees per second of game time.</summary>
    public float turnSpeed = 40;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY, turnSpeed * Time.Delta);
}
