namespace Utils;

/// <summary>Searches the tree of objects by name.</summary>
public static class Utils
{
    /// <summary>The first descendant of that name, depth first; never the transform itself.</summary>
    public static Transform? FindRecursive(Transform transform, string name) => transform.Children
        .Select(child => child.Name == name ? child : FindRecursive(child, name))
        .FirstOrDefault(found => found is not null);
}
