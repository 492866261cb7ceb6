using Game.Content.Sounds;

namespace Game.Content.Blocks.Middle;

/// <summary>Plays a sound as its object appears: for an effect that is cloned into the world.</summary>
public sealed class OpeningSound : Component
{
    public SoundEffect sound;

    protected override void OnCreate() => GameSounds.Play(sound, Transform);
}
