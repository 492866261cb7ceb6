namespace Korvid.Services.MetaGame.Ranking;

/// <summary>The colours of a leaderboard's rows.</summary>
public sealed class Colors
{
    public Color Gold;
    public Color Grey;
    public Color Coper;
    public Color MySelf;

    /// <param name="me">Whether the row is the player's own.</param>
    public Color GetColor(int position, bool me = false) => position switch
    {
        _ when me => MySelf,
        1 => Gold,
        3 => Coper,
        _ => Grey,
    };
}
