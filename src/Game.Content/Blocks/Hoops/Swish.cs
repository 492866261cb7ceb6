using Engine.Animation;
using Game.Content.Sounds;
using Korvid.Services.GameTools.FeedbackHaptic;
using Players;

namespace Game.Content.Blocks.Hoops;

/// <summary>Makes a basket seen, heard and, when it is the human's, felt.</summary>
public sealed class Swish : Component
{
    public required Animator net;

    public void OnScored(Player scorer)
    {
        var isHuman = scorer is not Robot;
        net.Play(Net.Swishing);
        GameSounds.Play(SoundEffect.Swish, isHuman ? null : Transform, Clatter.VolumeFor(scorer));
        if (isHuman)
            FeedbackHapticHandler.Trigger(FeedbackHapticType.ImpactMedium);
    }
}
