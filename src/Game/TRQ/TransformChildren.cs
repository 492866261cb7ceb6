using Korvid.Tools.Extensions;

namespace Korvid.TRQ;

/// <summary>Empties the holders that the screens fill anew.</summary>
internal static class TransformChildren
{
    /// <summary>Inside the call, so that a layout never counts the old children with the new.</summary>
    public static void DestroyChildren(this Transform holder) =>
        holder.ForAllChildren(child => child.SceneObject.DestroyNow());
}
