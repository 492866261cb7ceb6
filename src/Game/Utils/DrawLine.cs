/*
 * Copies two positions into a line's first two points on each update.
 */
using Engine.Rendering;
using trq_modules.Populate;

namespace Utils;

/// <summary>Keeps a line drawn from its object to another.</summary>
public sealed class DrawLine : Behaviour
{
    public required SceneObject target;

    [GetComponent] private LineRenderer lineRenderer = null!;

    protected override void OnCreate() => this.Populate();

    protected override void OnUpdate()
    {
        // Both points must already exist, since assigning by index adds none.
        lineRenderer.Points[0] = Transform.Position;
        lineRenderer.Points[1] = target.Transform.Position;
    }
}
