namespace Engine.Rendering;

/// <summary>What the run's cameras see, ready to draw. A host keeps one and builds it each frame.</summary>
public sealed class DrawList
{
    private readonly Batcher batcher;
    private readonly Stack<View> spareViews = new();

    public DrawList() => batcher = new(Geometry);

    public Geometry Geometry { get; } = new();

    /// <summary>The cameras whose textures were marked as shown, and the main one unless the UI hides it.</summary>
    public List<View> Views { get; } = [];

    /// <summary>Lists the frame for a window of the given size in pixels.</summary>
    public void Build(int width, int height)
    {
        Geometry.Clear();
        foreach (var view in Views)
            spareViews.Push(view);
        Views.Clear();

        var stage = Runtime.Current.Stage;
        foreach (var camera in stage.Cameras)
        {
            if (camera.TargetTexture?.TakeDrawnSize() is { } size)
                AddView(stage, camera, size, light: null);
        }

        if (stage.MainCamera is { } main && !Runtime.Current.Ui.HidesScene)
            AddEffects(AddView(stage, main, (width, height), stage.Light));
    }

    private static void AddEffects(View view)
    {
        var components = view.Camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ScreenEffect { IsRunning: true } effect)
                Runtime.Current.Log.Guard((effect, view), static call => AddEffect(call.effect, call.view));
        }
    }

    private static void AddEffect(ScreenEffect effect, View view)
    {
        if (effect.OnPicture() is { Shader: not null } material)
            view.Effects.Add(material);
    }

    private View AddView(Stage stage, Camera camera, (int, int) size, Light? light)
    {
        var view = spareViews.TryPop(out var spare) ? spare : new();
        (view.Camera, view.Size, view.Viewpoint) = (camera, size, camera.Viewpoint);
        view.Lighting = light is null ? Lighting.Studio(view.Viewpoint) : Lighting.Of(light);
        view.Atmosphere = camera.Get<Atmosphere>() is { IsRunning: true } atmosphere ? atmosphere : null;
        view.Effects.Clear();
        batcher.Fill(view, stage.Renderers, light is { ShadowRange: > 0 } ? Shadows.Fit(light, view.Viewpoint) : null);
        Views.Add(view);
        return view;
    }
}
