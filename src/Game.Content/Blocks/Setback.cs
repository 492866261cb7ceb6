namespace Game.Content.Blocks;

/// <summary>
/// Moves a block away from the point at which it was attached. Players aim at a block's origin, so a basket that is
/// to be nearer or farther has to take the origin along, or the outer lanes would throw wide of it.
/// </summary>
public sealed class Setback : Component
{
    public Vector3 by;

    // This runs while the block is being laid, before the next one asks for its tail.
    protected override void OnCreate() => Transform.Position += by;
}
