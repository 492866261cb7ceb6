using Engine.UI;
using Kit;
using Korvid.Services.DevTools.SceneNavigation.Components;

namespace Samples;

/// <summary>A tile for every sample and developer scene. They all lead back here, and this one to the game.</summary>
public static class SamplesScene
{
    public const string Name = "samples";

    public static void Build(Scene scene)
    {
        var page = Page.Create("SAMPLES", reflows: true);
        page.AddBackButton().With(new GoToSceneComponent { TargetSceneName = "game" });
        var list = page.Content.AddList().Content;
        AddSection(list, "SAMPLE SCREENS", SampleScenes.Templates);
        AddSection(list, "DEVELOPER SCENES", SampleScenes.ForDevelopers);
        scene.Add(page.Canvas.SceneObject);
    }

    private static void AddSection(Component list, string heading, SampleScene[] samples)
    {
        list.AddText(heading, TextStyle.Label).Wide(4).Height(36).Aligned(Anchor.BottomLeft);
        var grid = list.AddGroup(heading).Wide()
            .Grid(2, new(244, 66), 13, align: Anchor.TopLeft, mostColumns: 5).FitHeight();
        foreach (var sample in samples)
        {
            var tile = grid.AddCard().Named(sample.Name).Row(10, Insets.Symmetric(12, 0)).Clickable()
                .With(new GoToSceneComponent { TargetSceneName = sample.Name });
            tile.AddIcon(sample.Icon, 46);
            tile.AddText(sample.Title, TextStyle.Heading with { Size = 21 }).Aligned(Anchor.Left).Flex();
        }
    }
}
