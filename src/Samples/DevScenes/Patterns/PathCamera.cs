using Korvid.Services.GameTools.LevelGenerator;

namespace Samples.DevScenes;

/// <summary>Glides its camera along a path, so that the newest piece stays in view.</summary>
public sealed class PathCamera : Behaviour
{
    /// <summary>How far behind the newest piece the camera looks, and at least how far beyond the start.</summary>
    private const float Trail = 4, Lead = 4.6f;

    public required SampleLevelController controller;

    private Vector3 velocity;

    private Vector3 Goal
    {
        get
        {
            var start = controller.beginTransform.Position;
            var newest = controller.generator.GetSpawner().GetCurrentPatterns() is [.., PatternDescriptor last]
                ? last.Transform.Position
                : start;
            var focus = new Vector3(MathF.Max(newest.X - Trail, start.X + Lead), newest.Y + 1.5f, start.Z);
            return focus - Transform.Forward * 20;
        }
    }

    protected override void OnStart() => Transform.Position = Goal;

    protected override void OnLateUpdate() =>
        Transform.Position = Maths.SmoothDamp(Transform.Position, Goal, ref velocity, 0.25f, Time.Delta);
}
