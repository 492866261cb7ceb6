using System.Collections.Concurrent;
using Engine.UI;
using Kit;

namespace Samples.DevScenes;

/// <summary>Shows the latest lines of the log, the newest at the bottom, for scenes whose output is the log.</summary>
public sealed class LogView : Behaviour
{
    private const int MostLines = 30;
    private const int LongestLine = 160;
    private const float Spacing = 4;

    private static readonly TextStyle Style = TextStyle.Caption with { Size = 17 };

    /// <summary>A column that the lines are added to.</summary>
    public required UiRect lines;

    private readonly ConcurrentQueue<LogEntry> written = new();

    /// <summary>A dark panel that fills its parent.</summary>
    public static LogView AddTo(Component parent)
    {
        var panel = parent.AddBox(Palette.Ink.WithAlpha(0.85f), 22).Named("Log");
        panel.AddText("LOG", TextStyle.Label with { Size = 16, Color = Palette.Slate }).At(Anchor.TopLeft, 18, -10);
        var column = panel.AddGroup("Window").Fill(new(18, 36, 18, 14)).With(new Mask())
            .AddGroup("Lines").At(Anchor.Top).Wide().Column(Spacing, align: Anchor.TopLeft).FitHeight();
        return panel.SceneObject.Add(new LogView { lines = column });
    }

    protected override void OnCreate() => Runtime.Current.Log.Written += written.Enqueue;

    protected override void OnDestroy() => Runtime.Current.Log.Written -= written.Enqueue;

    protected override void OnLateUpdate()
    {
        while (written.TryDequeue(out var entry))
        {
            if (lines.Transform.Children.Count == MostLines)
                lines.Transform.Children[0].SceneObject.DestroyNow();
            lines.AddParagraph(Shorten(entry), Style with { Color = ColorOf(entry.Level) })
                .Aligned(Anchor.Left);
        }

        // The oldest lines give way whole, so that none shows cut in half at the top. Sizes are those of the last
        // layout, in which the lines added just now have no height yet.
        var room = lines.Transform.Parent!.Require<UiRect>().Size.Y;
        var height = lines.Size.Y;
        var shown = lines.Transform.Children;
        while (height > room && shown.Count > 1)
        {
            height -= shown[0].SceneObject.Require<UiRect>().Size.Y + Spacing;
            shown[0].SceneObject.DestroyNow();
        }
    }

    /// <summary>One line, without an error's stack trace, and without the arrow that the font lacks.</summary>
    private static string Shorten(LogEntry entry)
    {
        var parts = entry.Message.Replace("→", "»").Split('\r', '\n');
        var line = entry.Level == LogLevel.Error ? parts[0] : string.Join(' ', parts);
        return line.Length > LongestLine ? line[..LongestLine] + "..." : line;
    }

    private static Color ColorOf(LogLevel level) => level switch
    {
        LogLevel.Error => Palette.Red.Lighter(0.4f),
        LogLevel.Warning => Palette.Gold,
        _ => Palette.Mist,
    };
}
