using Engine.UI;

namespace Korvid.Tools.Extensions;

/// <summary>Tells a press on the interface from a press on the game.</summary>
public static class EventSystemExtensions
{
    /// <summary>Whether a button lies under the pointer. It is always the current event system that tells.</summary>
    public static bool IsTouchOverUIObject(this UiEventSystem? es)
    {
        // A held pointer can leave the window, and must not get round what covers all of it.
        var pixel = Vector2.Clamp(Pointer.Position, Vector2.One, new(Screen.Width - 1, Screen.Height - 1));
        var hits = UiEventSystem.Current.Raycast(pixel);
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].IsActive && hits[i].HasComponent<Button>())
                return true;
        }

        return false;
    }
}
