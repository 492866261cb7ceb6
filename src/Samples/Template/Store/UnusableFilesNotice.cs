using Engine.UI;
using Kit;
using Korvid.Tools.Engine;

namespace Samples.Template;

/// <summary>
/// Names, over the foot of a page, each shipped file that the run has found missing or damaged: without it, a screen
/// whose catalogue or rewards could not be read would stand bare and never say why.
/// </summary>
public sealed class UnusableFilesNotice : Behaviour
{
    /// <summary>Hidden while every file could be read.</summary>
    public required SceneObject panel;

    public required Text lines;

    private int named;

    public static void AddTo(Canvas canvas)
    {
        var root = canvas.AddGroup("UnusableFiles").Floating().Fill(new(Left: 20, Right: 20));
        var panel = root.AddBox(Palette.Night, 24).At(Anchor.Bottom, 0, 14).Wide().FitHeight()
            .Bordered(Palette.Red, 3).Raised().Column(padding: Insets.Symmetric(24, 16)).SlidesIn(0, -60).Hidden();
        var lines = panel.AddParagraph("", TextStyle.Body with { Color = Color.White });
        root.SceneObject.Add(new UnusableFilesNotice { panel = panel.SceneObject, lines = lines });
    }

    protected override void OnLateUpdate()
    {
        var files = StreamingAssets.UnusableFiles;
        if (files.Count == named)
            return;

        named = files.Count;
        lines.Content = string.Join('\n', files.Select(file => $"The shipped file {file} is missing or damaged."));
        panel.SetActive(true);
    }
}
