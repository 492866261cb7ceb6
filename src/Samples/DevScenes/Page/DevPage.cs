using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Services.DevTools.SceneNavigation.Components;

namespace Samples.DevScenes;

/// <summary>
/// The page of a developer scene: exhibits and buttons from the top down, and the log in the room that is left, below
/// them or, in a wide window, beside them.
/// </summary>
public sealed class DevPage
{
    private const float Margin = 20;
    private const float Width = 540 - 2 * Margin;
    private const float Gap = 12;
    private const float ButtonHeight = 60;

    private readonly UiRect column;

    /// <summary>Adds the page to a scene that is being built.</summary>
    public DevPage(Scene scene, string title)
    {
        var page = Page.Create(title, reflows: true);
        page.AddBackButton().With(new GoToSceneComponent { TargetSceneName = SamplesScene.Name });
        Canvas = page.Canvas;
        column = page.Content.AddGroup("Column").Column(Gap, Margin, Anchor.Top);
        Body = column.AddGroup("Body").Wide().Column(Gap).FitHeight();
        LogView.AddTo(column).Flex();
        column.With(new SideBySide { canvas = Canvas, body = Body, width = Width, spacing = Gap, padding = Margin });
        scene.Add(Canvas.SceneObject);
    }

    public Canvas Canvas { get; }

    /// <summary>The column above the log.</summary>
    public UiRect Body { get; }

    /// <summary>Puts the component under test on the page's object.</summary>
    public T Add<T>(T component)
        where T : Component => Canvas.SceneObject.Add(component);

    /// <summary>A sheet of paper for things to look at.</summary>
    public Image AddExhibit(float height) => Body.AddCard().Wide().Height(height);

    /// <summary>A few sentences on a sheet that is as high as they need.</summary>
    public Text AddNote(string words) => AddExhibit(0).Column(padding: 18).FitHeight().AddParagraph(words);

    /// <summary>A patch of sky in which a camera shows the world, without perspective.</summary>
    public Image AddView(Camera camera, int height)
    {
        var sky = AddExhibit(height).Gradient(Palette.Sky.Lighter(0.45f), Palette.Mist);
        (camera.IsOrthographic, camera.ClearColor) = (true, Color.Clear);
        camera.TargetTexture = new(2 * (int)Width, 2 * height);
        sky.AddRawImage(camera.TargetTexture, sky.CornerRadius);
        return sky;
    }

    /// <summary>A grid with a labelled button for each operation.</summary>
    public UiRect AddButtons(int columns, params ReadOnlySpan<(string Label, Action Operation)> operations)
    {
        var width = (Width - (columns - 1) * Gap) / columns;
        var grid = Body.AddGroup("Buttons").Wide().Grid(columns, new(width, ButtonHeight), Gap).FitHeight();
        foreach (var (label, operation) in operations)
            grid.AddButton(label, ButtonStyle.Quiet, width: width, height: ButtonHeight).OnClick(operation);
        return grid;
    }
}
