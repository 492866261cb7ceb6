using Game.Content.Sounds;
using Kit;
using Korvid.Services.GameTools.FeedbackHaptic;

namespace Game.Content.Screens;

/// <summary>Lets every button of the kit be heard and felt, on whichever screen, for as long as it exists.</summary>
internal sealed class ClickSound : Component
{
    protected override void OnCreate() => ClickFeedback.AnyClick.AddListener(Play, owner: this);

    private static void Play()
    {
        GameSounds.Play(SoundEffect.Click);
        FeedbackHapticHandler.Trigger(FeedbackHapticType.SelectionChange);
    }
}
