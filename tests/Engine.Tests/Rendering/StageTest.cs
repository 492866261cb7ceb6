/*
 * Gives rendering tests a running engine, a camera and a draw list of their own. Place puts a
 * component into the scene, Look lists the frame, and the corner helpers turn that listing into
 * vertices to compare. Look builds the list anew, so a range passed to CornersOf must come from
 * the latest listing.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A run whose camera stands at the origin and looks along +Z.</summary>
public abstract class StageTest : IDisposable
{
    private protected static readonly Mesh Cube = new MeshBuilder().Box(Vector3.One, Color.White).Build();

    /// <summary>
    /// The initialiser of Run comes before this body, so a runtime exists by the time the camera is
    /// spawned.
    /// </summary>
    private protected StageTest() => Camera = SceneObject.Spawn("Camera").Add<Camera>();

    private protected TestRun Run { get; } = new();
    private protected DrawList List { get; } = new();
    private protected Camera Camera { get; }

    public void Dispose() => Run.Dispose();

    private protected static T Place<T>(T component, float x = 0, float z = 10)
        where T : Component
    {
        var holder = SceneObject.Spawn(typeof(T).Name);
        holder.Transform.Position = new(x, 0, z);
        return holder.Add(component);
    }

    /// <summary>Lists the frame, and returns the main camera's share of it.</summary>
    private protected View Look()
    {
        List.Build(Screen.Width, Screen.Height);
        return List.Views.Single(view => view.Camera == Camera);
    }

    /// <summary>
    /// A corner comes once for each triangle that uses it, so a quad gives six.
    /// </summary>
    private protected DrawnVertex[] CornersOf(IndexRange range) =>
        [.. List.Geometry.Indices.Slice(range.Start, range.Count).ToArray().Select(i => List.Geometry.Vertices[i])];

    private protected Vertex[] TransparentCorners() =>
        [.. Look().Transparent.SelectMany(batch => CornersOf(batch.Indices)).Select(corner => corner.Vertex)];
}
