using Engine.Rendering;
using Players;

namespace Level;

/// <summary>A glass pane that shatters when anybody scores on its block.</summary>
public sealed class ExplosivePlexiglass : Component
{
    public ParticleEmitter? fxPrototype;

    /// <summary>Seconds from the explosion until the pane is gone.</summary>
    public float destroyDelay;

    public void OnScore(Player player) => Explode();

    public void Explode()
    {
        fxPrototype?.Clone(Transform.Position, Transform.Rotation);
        SceneObject.Destroy(destroyDelay);
    }

    // The block is above the pane, so it has found its basket by now.
    protected override void OnCreate() => GetInParents<Block>()?.Basket?.onScored.AddListener(OnScore);
}
