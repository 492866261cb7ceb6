namespace Engine.UI;

/// <summary>
/// The root of a screen, drawn over the scene. Its rectangle is a portrait column in the middle of the window, 540
/// units wide unless it may widen, and at least 960 high; what has to reach further sets
/// <see cref="UiRect.AnchorsToWindow"/>.
/// Below it, children are drawn over their parent, and later ones over earlier ones.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static Vector2 ReferenceSize => new(540, 960);

    /// <summary>Higher is in front. Among equals, the one enabled last is.</summary>
    public int SortOrder { get; set; }

    /// <summary>When off, a unit is a pixel and the rectangle is the whole window.</summary>
    public bool ScalesWithWindow { get; set; } = true;

    /// <summary>Units that the column may widen to in a wide window, for pages whose content reflows.</summary>
    public float WidestColumn { get; set => field = MathF.Max(value, ReferenceSize.X); } = ReferenceSize.X;

    public float PixelsPerUnit =>
        ScalesWithWindow ? MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y) : 1;

    /// <summary>The column's width in units, as the window now stands.</summary>
    public float ColumnWidth => ColumnIn(Window.Size).Width;

    internal UiSpace Window
    {
        get
        {
            var scale = PixelsPerUnit;
            return new(new Vector2(Screen.Width, Screen.Height) / scale, Matrix3x2.CreateScale(scale));
        }
    }

    internal Rect ColumnIn(Vector2 window)
    {
        var width = ScalesWithWindow ? Math.Clamp(window.X, ReferenceSize.X, WidestColumn) : window.X;
        return new((window.X - width) / 2, 0, width, window.Y);
    }

    private protected override void OnRunningChanged() => Runtime.Ui.Track(this);
}
