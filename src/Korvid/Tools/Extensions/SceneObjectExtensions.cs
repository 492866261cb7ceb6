using System.Diagnostics.CodeAnalysis;

namespace Korvid.Tools.Extensions;

/// <summary>Shorthands for a scene object's children, life and switch.</summary>
public static class SceneObjectExtensions
{
    public static SceneObject[] GetChildren(this SceneObject go) =>
        [.. go.Transform.Children.Select(child => child.SceneObject)];

    /// <summary>A missing object counts as destroyed.</summary>
    public static bool IsDestroyed([NotNullWhen(false)] this SceneObject? sceneObject) =>
        !SceneObject.Exists(sceneObject);

    public static void SetActiveIfNeeded(this SceneObject go, bool active)
    {
        if (go.IsActive != active)
            go.SetActive(active);
    }
}
