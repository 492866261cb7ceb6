namespace Engine.UI;

/// <summary>A walk over the rectangles of an object's children that allocates nothing.</summary>
/// <param name="arrangedOnly">Passes over those that a layout group leaves alone.</param>
internal struct ChildRects(Transform parent, bool arrangedOnly)
{
    private int next;

    public UiRect Current { get; private set; } = null!;

    public readonly ChildRects GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            // A canvas is a root of its own, wherever it hangs.
            var child = parent.Children[next++].SceneObject;
            if (child.Get<Canvas>() is not null)
                continue;

            Current = UiRect.Of(child);
            if (!arrangedOnly || Current.IsArranged)
                return true;
        }

        return false;
    }

    public readonly int Count()
    {
        var count = 0;
        for (var walk = this; walk.MoveNext();)
            count++;
        return count;
    }
}
