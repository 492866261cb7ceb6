using Level;
using Players;

namespace Game.Content.Athletes;

/// <summary>Stays on the floor under its player, and shrinks with the height of a jump.</summary>
public sealed class FloorRing : Behaviour
{
    /// <summary>Above the floor's own markings.</summary>
    private const float Clearance = 0.045f;

    private const float ShrinkPerHeight = 0.14f;

    public required Player player;

    private Block? block;
    private float floor;

    protected override void OnLateUpdate()
    {
        var feet = player.Transform.Position;
        if (block != player.CurrentBlock || player.HasLanded() || feet.Y < floor)
            (block, floor) = (player.CurrentBlock, feet.Y);

        Transform.Position = feet with { Y = floor + Clearance };
        Transform.LocalScale = new(1 / (1 + (feet.Y - floor) * ShrinkPerHeight));
    }
}
