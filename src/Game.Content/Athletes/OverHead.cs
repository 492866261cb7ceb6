using Engine.Rendering;
using Players;

namespace Game.Content.Athletes;

/// <summary>Keeps just above its player's head, however tall the hat of the skin that is worn.</summary>
public sealed class OverHead : Behaviour
{
    private const float Gap = 0.16f;

    public required Player player;

    protected override void OnUpdate()
    {
        if (player.CurrentSkin?.Transform.Find(Body.Head)?.Get<MeshRenderer>() is not { } head)
            return;

        var top = Build.Hips.Y + Build.Neck.Y + head.Mesh.Bounds.Max.Y * Build.HeadScale;
        Transform.LocalPosition = new(0, top + Gap, 0);
    }
}
