using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A run's canvases: lays them out, and lists what there is to draw and to point at.</summary>
internal sealed class UiSystem(Runtime runtime)
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Shown> visuals = [];
    private readonly List<(UiRect Rect, Rect Clip)> targets = [];
    private readonly List<SceneObject> hits = [];

    public static UiSystem Current => Runtime.Current.Ui;

    public PointerRouter Router { get; } = new(runtime);

    /// <summary>The enabled event system that came last, if any.</summary>
    public UiEventSystem? Events { get; set; }

    /// <summary>From back to front, as of the last <see cref="Arrange"/>.</summary>
    public ReadOnlySpan<Shown> Visuals => CollectionsMarshal.AsSpan(visuals);

    /// <summary>Whether something opaque fills the window, as of the last <see cref="Arrange"/>.</summary>
    public bool HidesScene { get; private set; }

    public void Track(Canvas canvas)
    {
        canvases.Remove(canvas);
        if (canvas.IsRunning)
            canvases.Add(canvas);
    }

    /// <summary>Lays everything out afresh. A screen has too few rectangles for tracking changes to pay.</summary>
    public void Arrange()
    {
        visuals.Clear();
        targets.Clear();
        HidesScene = false;
        SortCanvases();
        foreach (var canvas in canvases)
        {
            var window = canvas.Window;
            canvas.Rect.PlaceAsRoot(canvas, window);
            Visit(canvas.Rect, window, 1, new(0, 0, runtime.Screen.Width, runtime.Screen.Height));
        }
    }

    /// <inheritdoc cref="UiEventSystem.Raycast"/>
    public IReadOnlyList<SceneObject> Raycast(Vector2 pixel)
    {
        Arrange();
        return HitsAt(pixel);
    }

    /// <summary>What a ray cast finds, as of the last <see cref="Arrange"/>.</summary>
    public IReadOnlyList<SceneObject> HitsAt(Vector2 pixel)
    {
        hits.Clear();
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Clip.Contains(pixel) && targets[i].Rect.Covers(pixel))
                hits.Add(targets[i].Rect.SceneObject);
        }

        return hits;
    }

    // By insertion, which keeps equals in their order and makes no garbage.
    private void SortCanvases()
    {
        for (var sorted = 1; sorted < canvases.Count; sorted++)
        {
            for (var i = sorted; i > 0 && canvases[i].SortOrder < canvases[i - 1].SortOrder; i--)
                (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
        }
    }

    private void Visit(UiRect rect, in UiSpace window, float opacity, Rect clip)
    {
        if (rect.Get<OpacityGroup>() is { Enabled: true } group)
            opacity *= Maths.Clamp01(group.Opacity);
        if (opacity <= 0)
            return;

        var isTarget = false;
        var innerClip = clip;
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Visual { Enabled: true } visual:
                    Show(new(visual, opacity, clip));
                    isTarget |= visual.BlocksPointer;
                    break;
                case Control { Enabled: true }:
                    isTarget = true;
                    break;
                case Mask { Enabled: true }:
                    innerClip = clip.Intersect(rect.ScreenBounds);
                    break;
            }
        }

        if (isTarget)
            targets.Add((rect, clip));

        rect.PlaceChildren(window);
        foreach (var child in rect.Children)
        {
            if (child.SceneObject.IsActive)
                Visit(child, window, opacity, innerClip);
        }
    }

    /// <summary>What lies behind an opaque backdrop is not worth drawing.</summary>
    private void Show(in Shown shown)
    {
        if (shown is { Opacity: >= 1, Visual: Image { IsSolid: true } image }
            && image.Rect.ScreenBounds.Intersect(shown.Clip).Size is var covered
            && covered.X > runtime.Screen.Width - 0.5f && covered.Y > runtime.Screen.Height - 0.5f)
        {
            visuals.Clear();
            HidesScene = true;
        }

        visuals.Add(shown);
    }

    /// <summary>A visual with what its parents do to it. The clip is in screen pixels.</summary>
    public readonly record struct Shown(Visual Visual, float Opacity, Rect Clip);
}
