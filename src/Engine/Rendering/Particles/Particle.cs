namespace Engine.Rendering;

/// <summary>One piece of a <see cref="ParticleEmitter"/>'s effect.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>What it tumbles about and sways along.</summary>
    public Vector3 Axis;

    public Color Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>Radians at birth.</summary>
    public float Angle;

    /// <summary>Radians per second.</summary>
    public float Spin;
}
