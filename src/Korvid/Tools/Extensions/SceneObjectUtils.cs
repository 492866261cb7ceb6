namespace Korvid.Tools.Extensions;

/// <summary>Asks whether an object carries a kind of component.</summary>
public static class SceneObjectUtils
{
    public static bool HasComponent<T>(this SceneObject obj)
        where T : class => obj.Get<T>() is not null;

    public static bool HasComponent<T>(this Component obj)
        where T : class => obj.SceneObject.HasComponent<T>();
}
