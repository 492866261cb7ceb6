using Engine.UI;
using Kit;

namespace Samples.Template;

/// <summary>Rays that turn slowly behind whatever a pop-up shows off.</summary>
internal static class Sunburst
{
    /// <summary>Gives the square that holds the rays, to add the exhibit to.</summary>
    public static UiRect AddTo(Component parent, Color color, float size)
    {
        var stage = parent.AddGroup(nameof(Sunburst)).Sized(size);
        stage.AddRays(color.Lighter(0.3f), size * 1.4f);
        return stage;
    }
}
