namespace Game.Content.Blocks;

/// <summary>
/// Where the camera stands and what it looks at, both measured from the floor under its subject, in a portrait
/// window; and, where a wider picture would show more than it should, the same for a landscape one.
/// </summary>
public sealed record Framing(Vector3 Camera, Vector3 Focus, Framing? Landscape = null)
{
    /// <summary>
    /// From the right, which shows the arc and keeps clear of the hoop that was just passed. A landscape window sees
    /// far to the sides, so there the camera stands farther on, beside that hoop, which leaves it behind.
    /// </summary>
    public static Framing Race { get; } = new(new(3.2f, 7.5f, -7.9f), new(-0.2f, 2.6f, 4.2f),
        Landscape: new(new(3.5f, 7.5f, -5), new(0.2f, 1.8f, 4.2f)));

    /// <summary>From between the two players, so that neither ever jumps in front of the basket.</summary>
    public static Framing Duel { get; } = new(new(0.15f, 6.2f, -6.6f), new(0, 1.55f, 4.6f));

    /// <summary>A finisher turns to its right, and so looks this way.</summary>
    public static Framing Podium { get; } = new(new(10.8f, 2.2f, -0.7f), new(0, 0.6f, 0));

    /// <summary>The winner of a duel and the chest, side by side.</summary>
    public static Framing Champion { get; } = new(new(8.9f, 2.9f, -0.7f), new(0, 1.45f, 0));
}
