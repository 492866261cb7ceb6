namespace Game.Content.Scenery.Motion;

/// <summary>Floats its object to and fro about the place where it was put.</summary>
public sealed class Sway : Behaviour
{
    /// <summary>How far it goes to either side.</summary>
    public Vector3 reach;

    /// <summary>Seconds for there and back.</summary>
    public float period = 10;

    private Vector3 rest;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    // The place sets the phase, which keeps neighbours out of step.
    protected override void OnUpdate() =>
        Transform.LocalPosition = rest + reach * (float)Math.Sin(Time.Now * Math.Tau / period + rest.X + rest.Z);
}
