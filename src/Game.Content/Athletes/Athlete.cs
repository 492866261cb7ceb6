using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Sounds;
using Korvid.Services.GameTools.FeedbackHaptic;
using Players;

namespace Game.Content.Athletes;

/// <summary>Makes what a player does felt, whichever model it wears: sounds, dust, a squash on landing.</summary>
public sealed class Athlete : Behaviour
{
    public const float RivalVolume = 0.35f;

    /// <summary>A player who meets the ground slower than this has only been put down on it.</summary>
    private const float LandingSpeed = 3;

    public required Player player;
    public required ParticleEmitter dust;
    public required ParticleEmitter puff;

    private bool IsHuman => player is not Robot;

    private Transform? Model => player.SkinHolder?.Children is [var worn, ..] ? worn : null;

    /// <summary>Heard in play only: behind the menus it would never stop.</summary>
    public void OnDribble()
    {
        if (IsHuman && player.ReadyToPlay())
            Play(SoundEffect.Bounce, volume: 0.16f);
    }

    public void OnJump()
    {
        Play(SoundEffect.Jump);
        dust.Emit(6);
    }

    public void OnThrow()
    {
        Play(SoundEffect.Throw);
        if (IsHuman)
            FeedbackHapticHandler.Trigger(FeedbackHapticType.ImpactLight);
    }

    /// <summary>Called just before a move: the player leaves in one puff and pops out of another.</summary>
    public void OnMove()
    {
        if (player.CurrentBlock is null)
            return;

        puff.Emit(puff.Burst);
        puff.Play();
        Bounce(Bounces.Pop);
    }

    public void OnLoss() => Model?.Require<Animator>().Controller = Moves.OfLoser;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Speed < LandingSpeed || !Player.CheckLanding(collision.Other.SceneObject))
            return;

        dust.Emit(8);
        Bounce(Bounces.Land);
    }

    private void Bounce(string state) => Model?.Find(Body.Spring)?.Require<Animator>().Play(state);

    private void Play(SoundEffect effect, float volume = 1) =>
        GameSounds.Play(effect, IsHuman ? null : Transform, IsHuman ? volume : volume * RivalVolume);
}
