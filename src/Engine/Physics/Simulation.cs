namespace Engine.Physics;

/// <summary>The settings of the run's physics.</summary>
public static class Simulation
{
    /// <summary>Units per second squared; 9.81 downwards at first.</summary>
    public static Vector3 Gravity
    {
        get => Runtime.Current.Physics.Gravity;
        set => Runtime.Current.Physics.Gravity = value;
    }

    /// <summary>How many bodies and other solids there are. Each counts from the end of its first frame.</summary>
    public static int BodyCount => Runtime.Current.Physics.BodyCount;

    /// <summary>Lets colliders on two layers (or on one, given twice) pass through each other unnoticed.</summary>
    public static void IgnoreLayers(int first, int second) => Runtime.Current.Physics.Layers.Ignore(first, second);
}
