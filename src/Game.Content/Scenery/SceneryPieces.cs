using Engine.Rendering;

namespace Game.Content.Scenery;

/// <summary>What all scenery is put together with.</summary>
public static class SceneryPieces
{
    /// <summary>Adds a mesh that neither casts nor takes shadows, which makes it far cheaper to draw.</summary>
    public static MeshRenderer AddScenery(
        this SceneObject parent, string name, Mesh mesh, Material? material = null, Vector3 at = default, float yaw = 0)
    {
        var child = parent.AddChild(name, at);
        child.Transform.LocalRotation = Rotations.Euler(0, yaw, 0);
        return child.Add(new MeshRenderer(mesh, material) { CastsShadows = false, ReceivesShadows = false });
    }

    /// <summary>Adds a hidden child that is not built until it is first shown.</summary>
    public static SceneObject AddOnDemand(this SceneObject parent, string name, Action<SceneObject> build)
    {
        var child = parent.AddChild(name);
        child.SetActive(false);
        return child.With(new BuiltWhenShown { build = build });
    }

    /// <summary>Takes a material out of the fog: for the sky, and for lamps.</summary>
    public static Material Unfogged(this Material material)
    {
        material.IsFogged = false;
        return material;
    }

    /// <summary>A point seen from the origin, by degrees clockwise from +Z and degrees above level.</summary>
    public static Vector3 Bearing(float heading, float elevation, float distance) =>
        Rotations.Euler(-elevation, heading, 0).Rotate(Vector3.UnitZ * distance);

    /// <summary>A regular polygon, anticlockwise.</summary>
    public static Vector2[] Circle(float radius, int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => float.SinCos(i * MathF.Tau / corners))
            .Select(turn => new Vector2(turn.Cos, turn.Sin) * radius)];

    private sealed class BuiltWhenShown : Component
    {
        public required Action<SceneObject> build;

        protected override void OnCreate() => build(SceneObject);
    }
}
