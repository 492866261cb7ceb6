namespace Game.Content.Scenery.Motion;

/// <summary>Moves a pattern that repeats along its forward, and sets it back, unseen, by one repeat.</summary>
public sealed class Conveyor : Behaviour
{
    /// <summary>Units per second.</summary>
    public float speed;

    /// <summary>The length after which the pattern repeats.</summary>
    public float repeat;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.Position;

    protected override void OnUpdate() =>
        Transform.Position = rest + Transform.Forward * (float)(Time.Now * speed % repeat);
}
