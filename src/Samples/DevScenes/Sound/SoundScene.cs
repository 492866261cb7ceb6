using Engine.Audio;
using Engine.UI;
using Kit;
using Korvid.Services.GameTools.Sound;
using Korvid.Services.GameTools.Sound.models;

namespace Samples.DevScenes;

/// <summary>The scene "sound": a mixer with two groups and two snapshots, and a button for each operation.</summary>
public static class SoundScene
{
    public static void Build(Scene scene)
    {
        var mixer = new Mixer();
        var (music, fx) = (mixer.AddGroup("Music"), mixer.AddGroup("Fx"));
        var quietMusic = mixer.AddSnapshot("TEST", (music, 0.35f));
        var silence = mixer.AddSnapshot("MUTE", (music, 0), (fx, 0));
        scene.Add("Sounds").Add(new SoundManagerComponent
        {
            Mixers = [new(music, music.Name), new(fx, fx.Name)],
            Snapshots = [new(quietMusic, quietMusic.Name), new(silence, silence.Name)],
            AudioClips =
            [
                Category("Music", SoundType.Music, Jukebox.Warmup, Jukebox.Rooftops),
                Category("Fx", SoundType.FX, Jukebox.Drum),
            ],
        });

        var page = new DevPage(scene, "SOUND");
        var meters = page.AddExhibit(120).Column(12, Insets.Symmetric(22, 0));
        MixerMeter.AddTo(meters, music, SoundType.Music);
        MixerMeter.AddTo(meters, fx, SoundType.FX);

        var test = page.Add(new testSound());
        page.AddButtons(
            columns: 3,
            ("Play music", test.PlayMusic), ("Swap tune", test.ChangeAudio), ("Play drum", test.PlayFx),
            ("Pause", test.Pause), ("Resume", test.Resume), ("Stop", test.Stop),
            ("Mute all", test.MuteAll), ("Mute music", test.MuteMusic), ("Mute FX", test.MuteFx),
            ("All on", test.UnMuteAll), ("Music on", test.UnMuteMusic), ("FX on", test.UnMuteFx));
        page.AddButtons(
            columns: 2,
            ("Snapshot TEST", test.ChangeSnapshotToTest),
            ("Snapshot MUTE", test.ChangeSnapshotToMute));
    }

    private static AudioClipsCategory Category(string id, SoundType type, params AudioClip[] clips) =>
        new([.. clips.Select(clip => new IdentifiedAudioClip(clip, clip.Name, type))], id);
}
