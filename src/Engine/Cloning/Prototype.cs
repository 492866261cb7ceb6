namespace Engine;

/// <summary>
/// Clones objects, prototypes and live ones alike. The copy is wired whole before it wakes.
/// <para>
/// Each component of the copy is a fresh one that takes over what content can set: public fields, and the backing
/// fields of public properties unless their setter is hidden. Other state starts anew unless it is marked
/// <see cref="ClonedAttribute"/>. Arrays, lists and dictionaries are copied; references into the copied tree, and
/// the bindings of scene events, point to the copies; everything else, such as a mesh, is shared.
/// </para>
/// </summary>
public static class Prototype
{
    /// <summary>A copy with the same local pose, under a parent or as a root of the main scene.</summary>
    public static SceneObject Clone(this SceneObject original, Transform? parent = null) =>
        Place(Copy(original), parent);

    /// <summary>A copy at a world pose, under a parent or as a root of the main scene.</summary>
    public static SceneObject Clone(
        this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(Pose(Copy(original), position, rotation, parent), parent);

    /// <summary>Clones a component's whole object and returns the component's copy.</summary>
    public static T Clone<T>(this T original, Transform? parent = null)
        where T : Component
    {
        var copy = Copy(original);
        Place(copy.SceneObject, parent);
        return copy;
    }

    /// <summary>Clones a component's whole object at a world pose and returns the component's copy.</summary>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component
    {
        var copy = Copy(original);
        Place(Pose(copy.SceneObject, position, rotation, parent), parent);
        return copy;
    }

    private static SceneObject Copy(SceneObject original) => Copy(original.Transform).SceneObject;

    private static T Copy<T>(T original)
        where T : Component
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copy = (T)new Cloner(original.SceneObject).Follow(original)!;
        copy.SceneObject.Name += "(Clone)";
        return copy;
    }

    private static SceneObject Pose(SceneObject copy, Vector3 position, Quaternion rotation, Transform? parent)
    {
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return copy;
    }

    private static SceneObject Place(SceneObject copy, Transform? parent) =>
        parent is null ? Scenes.Main.Add(copy) : parent.SceneObject.AddChild(copy);
}
