namespace Game.Content.Blocks;

/// <summary>Where the camera stands and what it looks at, measured from the feet of the player that it shows.</summary>
public static class Framing
{
    /// <summary>Over the right shoulder, and clear of the hoop that the player has just passed.</summary>
    public static Vector3 PlayCamera => new(3.8f, 6.6f, -7.8f);

    public static Vector3 PlayFocus => new(-0.3f, 2.25f, 4.6f);

    /// <summary>A finisher turns to its right, and so looks this way.</summary>
    public static Vector3 WinnerCamera => new(9.6f, 2.4f, -1.2f);

    public static Vector3 WinnerFocus => new(0, 0.95f, 0);
}
