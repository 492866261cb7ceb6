using Engine.Animation;
using Engine.Rendering;
using Game.Content.Athletes;

namespace Game.Content.Skins;

/// <summary>Shows a body as a dark shape, for a skin that is still locked.</summary>
public sealed class Silhouette : Component
{
    /// <summary>1 in the dark, 0 in full colour.</summary>
    public static readonly Channel Dark =
        Channel.Of((Silhouette shape) => shape.IsDark ? 1 : 0, (shape, dark) => shape.Show(dark > 0.5f));

    private static readonly Material Shadow =
        new(Color.Hex(0x0C0F26)) { Emission = Color.Hex(0x222A66), Rim = 0.45f };

    private readonly List<(Renderer Part, Material Own)> darkened = [];

    public bool IsDark => darkened.Count > 0;

    private void Show(bool isDark)
    {
        if (isDark == IsDark)
            return;

        foreach (var (part, own) in darkened)
            part.Material = own;
        darkened.Clear();
        if (!isDark)
            return;

        foreach (var part in Transform.Find(Body.Figure)!.GetAllInChildren<Renderer>())
        {
            darkened.Add((part, part.Material));
            part.Material = Shadow;
        }
    }
}
