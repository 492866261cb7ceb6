using Engine.UI;

namespace Kit;

/// <summary>
/// Says where a piece of a screen goes, in canvas units with y up. Each call returns the piece, so that they chain.
/// </summary>
public static class Placement
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Puts the piece's own <paramref name="anchor"/> point on its parent's, then moves it.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.Pin(anchor, anchor, new(x, y));

        /// <summary>Puts the piece's centre on a point of its parent, as a badge sits on a corner.</summary>
        public T CentredOn(Vector2 anchor, float x = 0, float y = 0) => piece.Pin(anchor, Anchor.Center, new(x, y));

        public T Sized(float width, float height) => piece.Width(width).Height(height);

        public T Sized(float side) => piece.Sized(side, side);

        public T Width(float width) => piece.SetAxis(0, spans: false, width);

        public T Height(float height) => piece.SetAxis(1, spans: false, height);

        /// <summary>As wide as its parent, less a margin at each side. Goes after <c>At</c>.</summary>
        public T Wide(float margin = 0) => piece.SetAxis(0, spans: true, -2 * margin, margin);

        /// <summary>As high as its parent, less a margin at each end. Goes after <c>At</c>.</summary>
        public T Tall(float margin = 0) => piece.SetAxis(1, spans: true, -2 * margin, margin);

        public T Fill(Insets insets = default) => piece
            .SetAxis(0, spans: true, -insets.Size.X, insets.Left)
            .SetAxis(1, spans: true, -insets.Size.Y, insets.Bottom);

        /// <summary>Its anchors refer to the whole window, beyond the portrait column.</summary>
        public T OnWindow() => piece.Change(rect => rect.AnchorsToWindow = true);

        /// <summary>As wide as its text, row, column or grid.</summary>
        public T FitWidth() => piece.Change(rect => rect.FitsWidth = true);

        /// <summary>As high as its text, row, column or grid.</summary>
        public T FitHeight() => piece.Change(rect => rect.FitsHeight = true);

        /// <summary>Takes a share of what is left of its row or column.</summary>
        public T Flex(float share = 1) => piece.Change(rect => rect.Flex = share);

        /// <summary>Is left alone by its parent's row, column or grid.</summary>
        public T Floating() => piece.Change(rect => rect.IgnoresLayout = true);

        /// <summary>Turned anticlockwise.</summary>
        public T Tilted(float degrees) => piece.Change(rect => rect.Transform.LocalEulerAngles = new(0, 0, degrees));

        public T Named(string name) => piece.Change(rect => rect.SceneObject.Name = name);

        public T Hidden() => piece.Change(rect => rect.SceneObject.SetActive(false));

        /// <summary>Adds components to the piece's object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            piece.SceneObject.With(components);
            return piece;
        }

        /// <summary>Lines its children up from left to right.</summary>
        public T Row(float spacing = 12, Insets padding = default, Vector2? align = null) =>
            piece.With(new RowLayout { Spacing = spacing, Padding = padding, Alignment = align ?? Anchor.Center });

        /// <summary>Stacks its children from the top down.</summary>
        public T Column(float spacing = 12, Insets padding = default, Vector2? align = null) =>
            piece.With(new ColumnLayout { Spacing = spacing, Padding = padding, Alignment = align ?? Anchor.Center });

        /// <param name="mostColumns">Where there is room, it takes more columns, up to this many.</param>
        public T Grid(
            int columns, Vector2 cell, float spacing = 12, Insets padding = default, Vector2? align = null,
            int mostColumns = 0) =>
            piece.With(new GridLayout
            {
                Columns = columns,
                MostColumns = mostColumns,
                CellSize = cell,
                Spacing = spacing,
                Padding = padding,
                Alignment = align ?? Anchor.Top,
            });

        /// <summary>Grows about a point of its own, its <paramref name="fulcrum"/>, as the window widens.</summary>
        public T GrowsWhenWide(Vector2 fulcrum, float most = 1.35f) =>
            piece.Change(rect => rect.Fulcrum = fulcrum).With(new GrowsWhenWide { most = most });

        /// <summary>Pops up whenever it is activated.</summary>
        public T PopsIn(float delay = 0) =>
            piece.With(new OpacityGroup(), new Entrance { scale = 0.6f, delay = delay });

        /// <summary>Slides to its place, from so far away, whenever it is activated.</summary>
        public T SlidesIn(float fromX, float fromY, float delay = 0) =>
            piece.With(new OpacityGroup(), new Entrance { shift = new(fromX, fromY), delay = delay });

        public T FadesIn() => piece.With(new OpacityGroup(), new Entrance());

        private T Pin(Vector2 anchor, Vector2 pivot, Vector2 offset) => piece.Change(rect =>
        {
            if (rect.AnchorMin != rect.AnchorMax)
                rect.Extent = rect.Size;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) = (anchor, anchor, pivot, offset);
        });

        private T SetAxis(int axis, bool spans, float extent, float startMargin = 0) => piece.Change(rect =>
        {
            var pivot = rect.Pivot[axis];
            if (spans || rect.AnchorMin[axis] != rect.AnchorMax[axis])
            {
                rect.AnchorMin = rect.AnchorMin.WithElement(axis, spans ? 0 : pivot);
                rect.AnchorMax = rect.AnchorMax.WithElement(axis, spans ? 1 : pivot);
                rect.Offset = rect.Offset.WithElement(axis, spans ? startMargin + extent * pivot : 0);
            }

            rect.Extent = rect.Extent.WithElement(axis, extent);
            rect.FitsWidth &= axis != 0;
            rect.FitsHeight &= axis != 1;
        });

        private T Change(Action<UiRect> change)
        {
            change(UiRect.Of(piece.SceneObject));
            return piece;
        }
    }
}
