using Engine.Rendering;
using Engine.UI;
using Game.Content.Scenery;

namespace Game.Content.Screens;

/// <summary>
/// Fades the menus with the camera's cover, so that it takes them away with the world and brings them back with it.
/// </summary>
internal sealed class CoverFade : Behaviour
{
    /// <summary>After the animation has moved the cover in this frame.</summary>
    protected override void OnLateUpdate()
    {
        var cover = Camera.Main?.Get<Dissolve>()?.Progress ?? 0;
        Require<OpacityGroup>().Opacity = 1 - Maths.Clamp01(cover / ScreenEffects.CoverPeak);
    }
}
