using Engine.Physics;
using Game.Content.Blocks.Hoops;
using Game.Content.Sounds;
using Level;

namespace Game.Content.Blocks.Middle;

/// <summary>Plays a sound when a ball enters the trigger on its object.</summary>
public sealed class PassingSound : Behaviour
{
    public SoundEffect sound;

    protected override void OnTriggerEnter(Collider other) =>
        GameSounds.Play(sound, Transform, Clatter.VolumeFor(other.Get<Ball>()?.owner));
}
