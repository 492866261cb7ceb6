namespace Game.Content.Scenery.Town;

/// <summary>The city's map. Places on it are (x, z).</summary>
public static class CityPlan
{
    /// <summary>From the middle of the avenue to the first blocks.</summary>
    public const float AvenueHalfWidth = 10;

    /// <summary>Row 0 is level with the start. Blocks close the avenue beyond these rows.</summary>
    public const int AvenueFirstRow = -1, AvenueLastRow = 4;

    public const float BlockSide = 22;
    public const float StreetWidth = 5;
    public const float Pitch = BlockSide + StreetWidth;

    /// <summary>The length of the longest course.</summary>
    private const float CourseLength = 90;

    /// <summary>How far from the course there are blocks. The skyline in the sky carries on from there.</summary>
    private const float Reach = 116;

    /// <summary>The middles of the blocks.</summary>
    public static IEnumerable<Vector2> Blocks =>
        from row in Enumerable.Range(-4, 12)
        from column in Enumerable.Range(-4, 9)
        let block = Block(column, row)
        where DistanceToCourse(block) < Reach && (column != 0 || row is < AvenueFirstRow or > AvenueLastRow)
        select block;

    /// <summary>The middles of a block's four lots, the one nearest to the start first.</summary>
    public static IEnumerable<Vector2> LotsOf(Vector2 block) =>
        Enumerable.Range(0, 4)
            .Select(corner => block + new Vector2(corner % 2 - 0.5f, corner / 2 - 0.5f) * (BlockSide / 2 - 0.5f))
            .OrderBy(lot => lot.LengthSquared());

    public static float DistanceToCourse(Vector2 place) =>
        Vector2.Distance(place, new(0, Math.Clamp(place.Y, 0, CourseLength)));

    /// <summary>Column 0 is in line with the avenue, which is narrower than a block and its streets.</summary>
    private static Vector2 Block(int column, int row)
    {
        var narrowing = row is < AvenueFirstRow or > AvenueLastRow ? 0 : BlockSide / 2 + StreetWidth - AvenueHalfWidth;
        return new(column * Pitch - Math.Sign(column) * narrowing, row * Pitch);
    }
}
