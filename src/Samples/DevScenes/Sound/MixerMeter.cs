using Engine.Audio;
using Engine.UI;
using Kit;
using Korvid.Services.GameTools.Sound;
using Korvid.Services.GameTools.Sound.models;

namespace Samples.DevScenes;

/// <summary>Shows how loud the snapshots have a mixer group, and whether its type of sound is muted.</summary>
public sealed class MixerMeter : Behaviour
{
    public required MixerGroup group;
    public required SoundType type;
    public required Image bar;
    public required Image speaker;

    public static MixerMeter AddTo(Component column, MixerGroup group, SoundType type)
    {
        var row = column.AddGroup(group.Name).Wide().Height(36).Row(14);
        row.AddText(group.Name, TextStyle.Heading with { Size = 24 }).Width(80).Aligned(Anchor.Left);
        return row.SceneObject.Add(new MixerMeter
        {
            group = group,
            type = type,
            bar = row.AddProgressBar(height: 26).Flex().Bar,
            speaker = row.AddIcon(Signs.SoundOn, 34),
        });
    }

    protected override void OnUpdate()
    {
        var isMuted = type == SoundType.Music ? SoundManager.IsMusicMuted : SoundManager.IsFXMuted;
        (speaker.Sprite, speaker.Color) = isMuted ? (Signs.SoundOff, Palette.Red) : (Signs.SoundOn, Palette.Indigo);
        bar.FillAmount = group.Volume;
    }
}
