using Engine.UI;
using Kit;

namespace Samples.DevScenes;

/// <summary>The scene "shared-data", which also holds the other tests of what this build leaves out.</summary>
public static class SharedDataScene
{
    public static void Build(Scene scene)
    {
        var page = new DevPage(scene, "SHARED DATA");
        var values = page.AddExhibit(124).Column(12, Insets.Symmetric(22, 0));
        var test = page.Add(new TestSharedData
        {
            defaultText = AddValue(values, "Default"),
            sharedText = AddValue(values, "Shared"),
        });
        test.With(new TestCompression(), new EnvironmentCheckerBehaviour());
        page.AddButtons(
            columns: 2,
            ("Default + 1", () => test.IncrementDefaultValue(1)),
            ("Default - 1", () => test.IncrementDefaultValue(-1)),
            ("Shared + 1", () => test.IncrementSharedValue(1)),
            ("Shared - 1", () => test.IncrementSharedValue(-1)),
            ("Update texts", test.UpdateTexts),
            ("Log values", () => Log.Info($"Default: {test.GetDefaultValue()}, shared: {test.GetSharedValue()}")));
    }

    private static Text AddValue(Component column, string label)
    {
        var row = column.AddGroup(label).Wide().Height(36);
        row.AddText(label, TextStyle.Heading with { Size = 24 }).At(Anchor.Left);
        return row.AddText("not read yet").Tinted(Palette.Muted).At(Anchor.Right);
    }
}
