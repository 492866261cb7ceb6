namespace Engine.Rendering;

// What content sets. The defaults make a puff of white squares once Burst or Rate is given.
public sealed partial class ParticleEmitter
{
    /// <summary>Particles thrown out at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which the stream lasts; without end by default.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Plays whenever it is switched on, and so when it is cloned.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Destroys the object after the last particle: for an effect that is cloned and forgotten.</summary>
    public bool DestroysObjectWhenDone { get; set; }

    /// <summary>The size of the box around the object in which particles start.</summary>
    public Vector3 Area { get; set; }

    /// <summary>
    /// Degrees between the object's up and a particle's direction: (0, 30) is a cone, 90 a flat ring, and the default
    /// (0, 180) all round.
    /// </summary>
    public Interval Spread { get; set; } = (0, 180);

    /// <summary>How far out along its direction a particle starts.</summary>
    public float Radius { get; set; }

    /// <summary>Units per second.</summary>
    public Interval Speed { get; set; } = (1, 3);

    /// <summary>Seconds.</summary>
    public Interval Lifetime { get; set; } = (0.6f, 1);

    /// <summary>The height of a sprite in world units, or the scale of a mesh.</summary>
    public Interval Size { get; set; } = 0.2f;

    /// <summary>A sprite's width over its height.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>Units per second squared, downwards; below zero things rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost, per second. Things come to fall at gravity over drag.</summary>
    public float Drag { get; set; }

    /// <summary>Units per second of drifting to and fro, as snow does.</summary>
    public float Sway { get; set; }

    /// <summary>Degrees per second, either way round, from a random angle.</summary>
    public Interval Spin { get; set; }

    /// <summary>Spins about an axis of its own, as confetti does, instead of facing the camera.</summary>
    public bool Tumbles { get; set; }

    /// <summary>Draws a sprite out along its path by so many seconds of travel: for sparks, wind and rain.</summary>
    public float Streak { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour, with the keys spread evenly from birth to death.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Multiplies the size, with the keys spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1, 1, 0.8f, 0];

    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of a sprite. Keep it to a few triangles, and give the emitter a lit material.</summary>
    public Mesh? Mesh { get; set; }
}
