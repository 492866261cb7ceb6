namespace Assets.Promotions;

/// <summary>A game that does not exist, for the shipped catalogues to promote.</summary>
/// <param name="Top">The colour of its backdrop at the top.</param>
internal abstract record InventedApp(string Name, string Slug, string Tagline, Color Top, Color Bottom)
{
    /// <summary>What moves behind the hero, all over a picture that is 100 units wide.</summary>
    /// <param name="time">From 0 to 1, where the picture must be the same again.</param>
    public abstract void PaintScenery(Easel easel, float height, float time);

    /// <summary>The hero, within 40 units of the origin at time 0.</summary>
    public abstract void PaintHero(Easel easel, float time);

    /// <summary>From -1 to 1 and back, so many times in the loop.</summary>
    protected static float Wave(float time, int turns, float phase = 0) =>
        MathF.Sin((time * turns + phase) * MathF.Tau);

    /// <summary>Evenly strewn points that cross the picture a whole number of times in the loop.</summary>
    protected static IEnumerable<(float X, float Y, int Index)> Strewn(int count, float height, Vector2 drift) =>
        Enumerable.Range(0, count).Select(index => (
            Maths.Repeat(index * 0.7549f + drift.X, 1) * 120 - 10,
            Maths.Repeat(index * 0.5698f + drift.Y, 1) * (height + 20) - 10,
            index));
}
