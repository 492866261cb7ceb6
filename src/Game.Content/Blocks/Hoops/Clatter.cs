using Engine.Animation;
using Engine.Physics;
using Game.Content.Athletes;
using Game.Content.Sounds;
using Level;
using Players;

namespace Game.Content.Blocks.Hoops;

/// <summary>Answers a ball that hits its object: the harder the hit, the louder.</summary>
public sealed class Clatter : Behaviour
{
    /// <summary>Speeds of impact, in units per second, that make no sound and the loudest.</summary>
    private const float Soft = 1, Hard = 9;

    public SoundEffect? sound;

    /// <summary>The net that a hit sets swinging.</summary>
    public Animator? shaken;

    /// <summary>The human's balls stand out from all the others.</summary>
    public static float VolumeFor(Player? owner) => owner is null or Robot ? Athlete.RivalVolume : 1;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Speed <= Soft || !Tags.IsBall(collision.Other.SceneObject))
            return;

        // A ball that has scored is a ball no more, and must not cut its own swish short.
        var ball = collision.Other.Get<Ball>();
        if (ball is not null)
            shaken?.Play(Net.Shaking);
        if (sound is { } effect)
            GameSounds.Play(effect, Transform, Maths.InverseLerp(Soft, Hard, collision.Speed) * VolumeFor(ball?.owner));
    }
}
