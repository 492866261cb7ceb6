using Engine.Rendering;
using Engine.UI;

namespace Korvid.Services.GameTools.Sound;

/// <summary>A button that mutes music, effects or both. The image on its object shows which way it stands.</summary>
public sealed class MuteButtonComponent : Behaviour
{
    public MuteType ActiveMute;
    public bool IsMute;

    /// <summary>Shown while the sound is on.</summary>
    public required Sprite MuteSoundImage;

    /// <summary>Shown while it is muted.</summary>
    public required Sprite UnMuteSoundImage;

    /// <summary>What the button mutes.</summary>
    public enum MuteType
    {
        Music = 0,
        FX = 1,
        All = 2,
    }

    private bool MutesMusic => ActiveMute != MuteType.FX;

    private bool MutesFX => ActiveMute != MuteType.Music;

    public void OnClick()
    {
        if (IsMute)
            UnMute();
        else
            Mute();
    }

    public void Mute()
    {
        if (MutesFX)
            SoundManager.MuteFX();
        if (MutesMusic)
            SoundManager.MuteMusic();
        Show(isMute: true);
    }

    public void UnMute()
    {
        if (MutesFX)
            SoundManager.UnMuteFX();
        if (MutesMusic)
            SoundManager.UnMuteMusic();
        Show(isMute: false);
    }

    protected override void OnUpdate() =>
        Show((!MutesFX || SoundManager.IsFXMuted) && (!MutesMusic || SoundManager.IsMusicMuted));

    private void Show(bool isMute)
    {
        IsMute = isMute;
        Require<Image>().Sprite = isMute ? UnMuteSoundImage : MuteSoundImage;
    }
}
