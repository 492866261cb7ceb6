using Engine.UI;

namespace Korvid.Tools.Extensions;

/// <summary>Tells a press on the interface from a press on the game.</summary>
public static class EventSystemExtensions
{
    /// <summary>Whether a button lies under the pointer. It is always the current event system that tells.</summary>
    public static bool IsTouchOverUIObject(this UiEventSystem? es)
    {
        var hits = UiEventSystem.Current.Raycast(Pointer.Position);
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].IsActive && hits[i].HasComponent<Button>())
                return true;
        }

        return false;
    }
}
