namespace Engine.UI;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public int Columns { get; set => field = Math.Max(value, 1); } = 3;

    private protected override float MeasureWidth() => Columns * CellSize.X + Gaps(Columns);

    private protected override float MeasureHeight(float width)
    {
        var rows = (Children.Count() + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(Rect room)
    {
        var left = room.X + (room.Width - MeasureWidth()) * Alignment.X;
        var top = room.Max.Y - (room.Height - MeasureHeight(room.Width)) * (1 - Alignment.Y);
        var (pitch, index) = (CellSize + new Vector2(Spacing), 0);
        foreach (var child in Children)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            child.PlaceIn(Rect, new(left + column * pitch.X, top - row * pitch.Y - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }
}
