namespace Engine.UI;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set => field = Math.Max(value, 1); } = 3;

    /// <summary>
    /// Takes as many more columns than <see cref="Columns"/> as its width holds, up to this many; 0 keeps to those.
    /// </summary>
    public int MostColumns { get; set; }

    private protected override float MeasureWidth() => Width(Columns);

    private protected override float MeasureHeight(float width)
    {
        var columns = ColumnsIn(width);
        var rows = (Children.Count() + columns - 1) / columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var left = room.X + (room.Width - Width(columns)) * Alignment.X;
        var top = room.Max.Y - (room.Height - MeasureHeight(room.Width)) * (1 - Alignment.Y);
        var (pitch, index) = (CellSize + new Vector2(Spacing), 0);
        foreach (var child in Children)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.PlaceIn(Rect, new(left + column * pitch.X, top - row * pitch.Y - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    private float Width(int columns) => columns * CellSize.X + Gaps(columns);

    private int ColumnsIn(float width)
    {
        if (MostColumns <= Columns)
            return Columns;
        // A width laid out for exactly so many columns may fall short of it by a rounding.
        var fitting = (int)MathF.Floor((width + Spacing + 0.01f) / (CellSize.X + Spacing));
        return Math.Clamp(fitting, Columns, MostColumns);
    }
}
