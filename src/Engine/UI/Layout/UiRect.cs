namespace Engine.UI;

/// <summary>
/// The rectangle of an object on a canvas, in canvas units with y up. Its anchors mark a point or a span of the
/// parent's rectangle, unless a layout group places it. The transform acts on top of that, which is what animations
/// use: its local position shifts the rectangle, and its scale and its turn about Z act around the fulcrum.
/// Sizes and corners are worked out when asked for, so they also hold before the first frame and while inactive.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2[] UnitCorners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that <see cref="Offset"/> places.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that stays put while it is scaled or turned.</summary>
    public Vector2 Fulcrum { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What the size adds to the span between the anchors: the size itself where they coincide.</summary>
    public Vector2 Extent { get; set; } = new(100);

    /// <summary>The anchors refer to the whole window, however the parents move: for backdrops.</summary>
    public bool AnchorsToWindow { get; set; }

    /// <summary>Takes its width from the layout group on its object, or its text's up to the parent's width.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes its height from the text or the layout group on its object.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>In a row or a column: its share of the room that the others leave. 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Stays on its anchors although its parent has a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The size as laid out, before any scale. Setting it changes <see cref="Extent"/> to match.</summary>
    public Vector2 Size
    {
        get
        {
            Rebuild();
            return Frame.Size;
        }
        set => Extent = AnchorMin == AnchorMax ? value : Extent + value - Size;
    }

    /// <summary>The smallest upright rectangle of screen pixels around it.</summary>
    public Rect WorldBounds
    {
        get
        {
            Rebuild();
            return ScreenBounds;
        }
    }

    /// <summary>Whether a mask above it cuts any of it away.</summary>
    public bool IsMasked
    {
        get
        {
            var bounds = WorldBounds;
            for (var above = Transform.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Mask>() is { Enabled: true } mask
                    && (bounds.Size - bounds.Intersect(mask.Rect.ScreenBounds).Size).Length() > 0.5f)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Anticlockwise from the bottom left, as shares of a rectangle's size.</summary>
    internal static ReadOnlySpan<Vector2> Corners => UnitCorners;

    /// <summary>Where the last layout put it in its parent.</summary>
    internal Rect Frame { get; private set; }

    /// <summary>From its own bottom-left corner to screen pixels, as of the last layout.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    /// <summary>A control's own scaling, apart from the transform's so that it never fights an animation.</summary>
    internal float PressScale { get; set; } = 1;

    internal Rect Area => new(0, 0, Frame.Width, Frame.Height);
    internal Rect ScreenBounds => BoundsOf(Area, ToScreen);
    internal ChildRects Children => new(Transform, arrangedOnly: false);
    internal bool IsArranged => SceneObject.IsActive && !IgnoresLayout && !AnchorsToWindow;

    /// <summary>An object's rectangle. One that has none yet is given one that fills its parent.</summary>
    public static UiRect Of(SceneObject sceneObject) => sceneObject.Get<UiRect>()
        ?? sceneObject.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Extent = Vector2.Zero });

    /// <summary>Writes the four corners in screen pixels, anticlockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        Rebuild();
        for (var i = 0; i < Corners.Length; i++)
            corners[i] = Vector2.Transform(Corners[i] * Frame.Size, ToScreen);
    }

    /// <summary>Lays out this rectangle and its children now, ahead of the frame's own layout.</summary>
    public void Rebuild() => PlaceFromRoot();

    internal static Rect BoundsOf(Rect area, in Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(area.Center, toScreen);
        var reach = (Vector2.Abs(new(toScreen.M11, toScreen.M12)) * area.Width
            + Vector2.Abs(new(toScreen.M21, toScreen.M22)) * area.Height) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    internal bool Covers(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) && Area.Contains(Vector2.Transform(pixel, toLocal));

    /// <summary>The width that it asks for, in a parent of a given width.</summary>
    internal float WidthIn(float room) => FitsWidth && Get<IContentSize>() is { } content
        ? content.ContentWidth(room)
        : MathF.Max(0, (AnchorMax.X - AnchorMin.X) * room + Extent.X);

    /// <summary>The height that it asks for at a given width, in a parent of a given height.</summary>
    internal float HeightIn(float room, float width) => FitsHeight && Get<IContentSize>() is { } content
        ? content.ContentHeight(width)
        : MathF.Max(0, (AnchorMax.Y - AnchorMin.Y) * room + Extent.Y);

    internal void PlaceAsRoot(Canvas canvas, in UiSpace window) =>
        Place(canvas.ColumnIn(window.Size), window.ToScreen, shift: Vector2.Zero);

    internal void PlaceChildren(in UiSpace window)
    {
        var group = Get<LayoutGroup>() is { Enabled: true } enabled ? enabled : null;
        group?.Arrange();
        foreach (var child in Children)
        {
            if (group is null || !child.IsArranged)
                child.PlaceOnAnchors(child.AnchorsToWindow ? window : new(Frame.Size, ToScreen));
        }
    }

    internal void PlaceIn(UiRect parent, Rect frame) =>
        Place(frame, parent.ToScreen, Transform.LocalPosition.AsVector2());

    /// <returns>The window, in the units of the canvas.</returns>
    private UiSpace PlaceFromRoot()
    {
        UiSpace window;
        if (Get<Canvas>() is { } canvas)
            PlaceAsRoot(canvas, window = canvas.Window);
        else if (Transform.Parent?.GetInParents<Canvas>() is not null || Transform.Parent?.Get<UiRect>() is not null)
            window = Of(Transform.Parent.SceneObject).PlaceFromRoot();
        else
            PlaceOnAnchors(window = new(Canvas.ReferenceSize, Matrix3x2.Identity));

        PlaceChildren(window);
        return window;
    }

    private void PlaceOnAnchors(in UiSpace room)
    {
        var width = WidthIn(room.Size.X);
        var size = new Vector2(width, HeightIn(room.Size.Y, width));
        var corner = (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * room.Size + Offset - size * Pivot;
        Place(Rect.Between(corner, corner + size), room.ToScreen, Transform.LocalPosition.AsVector2());
    }

    private void Place(Rect frame, in Matrix3x2 parentToScreen, Vector2 shift)
    {
        var size = Get<AspectFitter>() is { Enabled: true } fitter ? fitter.Fit(frame.Size) : frame.Size;
        var corner = frame.Min + (frame.Size - size) * Pivot;
        Frame = new(corner.X, corner.Y, size.X, size.Y);

        var scale = Transform.LocalScale * PressScale;
        var right = Transform.LocalRotation.Rotate(Vector3.UnitX) * scale.X;
        var up = Transform.LocalRotation.Rotate(Vector3.UnitY) * scale.Y;
        var fulcrum = corner + size * Fulcrum + shift;
        var pose = new Matrix3x2(right.X, right.Y, up.X, up.Y, fulcrum.X, fulcrum.Y);
        ToScreen = Matrix3x2.CreateTranslation(-size * Fulcrum) * pose * parentToScreen;
    }
}
