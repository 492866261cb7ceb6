using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A run with one live canvas, in a window where a unit is a pixel until it is resized.</summary>
internal sealed class Stage : TestRun
{
    public Stage()
    {
        Resize(540, 960);
        Canvas = SceneObject.Spawn("Canvas").Add<Canvas>();
    }

    public Canvas Canvas { get; }

    public void Resize(int width, int height) => Runtime.Screen = new(width, height, 96);

    /// <summary>A rectangle around the centre of its parent, which is the canvas by default.</summary>
    public UiRect Add(float width, float height, Component? parent = null, params Component[] components)
    {
        var rect = new UiRect { Size = new(width, height) };
        (parent ?? Canvas).SceneObject.AddChild(new SceneObject("Piece").With([rect, .. components]));
        return rect;
    }

    public T Add<T>(T component, float width = 100, float height = 100, Component? parent = null)
        where T : Component => Add(width, height, parent, component).Require<T>();

    public OverlayList Draw()
    {
        Step();
        var list = new OverlayList();
        list.Build();
        return list;
    }
}
