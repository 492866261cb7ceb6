namespace Engine.Animation;

/// <summary>How a value travels from the key before to the key that names the ease.</summary>
public enum Ease
{
    /// <summary>Flows through keys that it passes, and comes to rest at the ends and where it turns round.</summary>
    Smooth,
    Linear,
    /// <summary>Starts from rest and arrives at full speed, like something falling.</summary>
    In,
    /// <summary>Leaves at full speed and comes to rest, like something thrown up.</summary>
    Out,
    InOut,
    /// <summary>Backs away a little before it sets off.</summary>
    WindUp,
    /// <summary>Passes the key by a tenth of the way and comes back.</summary>
    Overshoot,
    /// <summary>Swings round the key a few times.</summary>
    Spring,
    /// <summary>Keeps the value before until the key's time.</summary>
    Step,
}
