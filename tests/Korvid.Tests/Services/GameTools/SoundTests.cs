/*
 * Checks sounds from start to end: playing, pausing, stopping, muting, swapping clips, mixer
 * snapshots and the mute button. The constructor registers clips, mixers and snapshots under names
 * in a SoundManagerComponent, whose static methods look these names up. SoundManager works on the
 * sources themselves and keeps a register of them, which the tests read through Active to see what
 * has ended.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Korvid.Services.GameTools.Sound;
using Korvid.Services.GameTools.Sound.models;
using static Korvid.Services.GameTools.Sound.MuteButtonComponent;

namespace Korvid.Tests.Services.GameTools;

public sealed class SoundTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly MixerGroup group;

    public SoundTests()
    {
        var mixer = new Mixer();
        group = mixer.AddGroup("SFX");
        // Unset has a name but no group, and must be treated like an unknown mixer. The snapshot
        // is called Quiet in the mixer but is asked for as MUTE, and it brings the group to volume
        // 0.
        Scenes.Main.Add("Registry", new Vector3(1, 2, 3)).Add(new SoundManagerComponent
        {
            Mixers = [new(group, "Fx"), new(null, "Unset")],
            Snapshots = [new(mixer.AddSnapshot("Quiet", (group, 0)), "MUTE")],
            AudioClips =
            [
                new([Clip("jump", SoundType.FX)], "Jump"),
                new([Clip("a", SoundType.Music), Clip("b", SoundType.Music), Clip("c", SoundType.Music)], "Music"),
            ],
        });
    }

    /// <summary>
    /// Applies an action that does nothing through a filter that accepts everything, so the
    /// returned list is simply what is registered now.
    /// </summary>
    private static List<KorvidAudioSource> Active => SoundManager.AffectAllFilteredAudio(_ => true, _ => { });

    [Theory]
    [InlineData("Fx", "KorvidAudioSource_SFXjump")]
    [InlineData(null, "KorvidAudioSource_jump")]
    public void A_sound_plays_on_an_object_of_its_own_that_goes_when_it_has_ended(string? groupId, string name)
    {
        var ends = 0;
        var source = SoundManagerComponent.Play("Jump", audioMixerGroupID: groupId)!;
        source.OnEnd = _ => ends++;
        Assert.Equal((name, name, new Vector3(1, 2, 3)), (source.ID, source.Name, source.Transform.Position));
        Assert.Equal(groupId is null ? null : group, source.AudioSource.Output);

        // Clips last one second, so the sound is still registered at 0.9 and gone at 1.4.
        run.Play(0.9);
        Assert.Equal([source], Active);
        run.Play(0.5);

        Assert.Equal((1, true), (ends, source.SceneObject.IsDestroyed));
        Assert.Empty(Active);
        Assert.Empty(run.Messages);
    }

    [Fact]
    public void A_paused_sound_waits_and_resuming_a_playing_one_starts_it_over()
    {
        var source = SoundManager.Pause(Play("Jump"));
        run.Play(3);
        SoundManager.Resume(source);
        run.Play(0.5);
        // The three paused seconds do not count: playback starts from 0 on resuming and has
        // reached 0.5.
        Assert.Equal(0.5f, source.AudioSource.PlaybackTime, 0.01f);

        SoundManager.Resume(source);

        Assert.Equal(0, source.AudioSource.PlaybackTime);
        Assert.Equal([source], Active);
    }

    [Theory]
    [InlineData("flush")]
    [InlineData("filter")]
    [InlineData("twice")]
    [InlineData("destroy")]
    public void However_sounds_are_stopped_each_ends_once_and_none_stays_registered(string way)
    {
        List<KorvidAudioSource> sources = [Play("Jump"), Play("Jump"), Play("Music")], ended = [];
        sources.ForEach(source => source.OnEnd = ended.Add);

        Action stop = way switch
        {
            "flush" => SoundManager.Flush,
            "filter" => () => SoundManagerComponent.Stop(_ => true),
            "twice" => () => sources.Concat(sources).ToList().ForEach(source => source.Stop()),
            _ => () => sources.ForEach(source => source.SceneObject.DestroyNow()),
        };
        stop();
        // Long enough for the one-second clips to have run out, so an ending reported a second
        // time would show up in the list.
        run.Play(1);

        Assert.Equal(sources, ended);
        Assert.Empty(Active);
        Assert.Empty(run.Messages);
    }

    [Fact]
    public void A_stopped_sound_cannot_be_stopped_paused_or_resumed()
    {
        var source = Play("Jump");
        SoundManager.Stop(source);

        // Two of these three late calls warn and one is silent; none of them sets the source
        // playing again.
        SoundManager.Stop(source);
        SoundManager.Pause(source);
        SoundManager.Resume(source);

        Assert.Equal(["AUDIO SOURCE IS NOT REGISTERED", "AUDIO SOURCE IS NOT REGISTERED"], run.Messages);
        Assert.False(source.AudioSource.IsPlaying);
    }

    [Fact]
    public void Muting_music_reaches_what_plays_and_what_starts_later_but_no_effect()
    {
        var voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;
        Play("Music");
        Play("Jump");
        SoundManagerComponent.MuteMusic();
        Play("Music");
        // Checked before any step: music started while muted must be silent from the outset. The
        // piece that was already playing is checked after a step.
        Assert.Equal(0, voices[2].Volume);
        run.Step();
        Assert.Equal([0, 1, 0], voices.Select(voice => voice.Volume));

        SoundManagerComponent.UnMuteMusic();
        run.Step();
        Assert.Equal([1, 1, 1], voices.Select(voice => voice.Volume));
    }

    [Fact]
    public void A_swapped_clip_moves_its_source_to_the_new_type_and_still_ends_after_a_pause()
    {
        var source = SoundManager.Pause(Play("Jump"));

        // The swap also sets the paused source going, since a paused one would not reach its end
        // below. The ID keeps the name of the old clip.
        SoundManagerComponent.ChangeAudioOn(source, "Music", "b");
        SoundManager.Mute(SoundType.Music);

        Assert.Equal(("KorvidAudioSource_jump", "b", true), (source.ID, source.AudioSource.Clip!.Name, source.IsMuted));
        // Muting by type silences the sources of that type without setting the flag behind
        // MuteMusic.
        Assert.False(SoundManager.IsMusicMuted);
        run.Play(1.5);
        Assert.Empty(Active);
    }

    [Fact]
    public void A_sound_can_ride_on_a_parent_or_take_over_an_engine_source()
    {
        var parent = Scenes.Main.Add("Parent", Vector3.One).Transform;
        var child = SoundManager.Play(parent, Clip("step", SoundType.FX));
        Assert.Equal((parent, Vector3.Zero), (child.Transform.Parent, child.Transform.Position));

        var radio = SceneObject.Spawn("Radio").Add(new AudioSource { Output = group });
        // Only the bare AudioClip is handed over, so the type passed here counts and not the FX
        // given to the helper. The source keeps its output group, while its object is renamed.
        var song = SoundManager.Play(radio, Clip("song", SoundType.FX).AudioClip!, SoundType.Music);
        Assert.Equal(("KorvidAudioSource_song", SoundType.Music, group), (radio.Name, song.Clip.Type, radio.Output));

        // Under an inactive parent a new sound comes back already stopped and is not registered,
        // while the child started earlier stays registered.
        parent.SceneObject.SetActive(false);
        Assert.True(SoundManager.Play(parent, child.Clip).IsStopped);
        Assert.Equal([child, song], Active);
    }

    [Fact]
    public void A_clip_is_drawn_at_random_or_found_by_id_and_a_lone_one_answers_to_any()
    {
        var drawn = Enumerable.Range(0, 50).Select(_ => SoundManagerComponent.GetIdentifiedClip("Music")!.ID);

        Assert.Equal(["a", "b", "c"], drawn.Distinct().Order());
        // A category with a single clip ignores the ID asked for; with several clips, an unknown
        // ID throws.
        Assert.Equal("jump", SoundManagerComponent.GetIdentifiedClip("Jump", "other")!.ID);
        var error = Assert.Throws<ArgumentException>(() => SoundManagerComponent.Play("Music", "other"));
        Assert.Equal("INVALID AUDIO CLIP ID", error.Message);
    }

    [Fact]
    public void Unknown_names_warn_and_play_nothing()
    {
        Assert.Null(SoundManagerComponent.Play("Jump", audioMixerGroupID: "Other"));
        // A mixer without a group gives the same warning as an unknown name, and the sound is not
        // played without it.
        Assert.Null(SoundManagerComponent.Play("Jump", audioMixerGroupID: "Unset"));
        Assert.Null(SoundManagerComponent.Play("Other"));
        Assert.Null(SoundManagerComponent.ChangeSnapshot("Other"));

        Assert.Equal(
            ["INVALID AUDIO MIXER ID", "INVALID AUDIO MIXER ID", "INVALID AUDIO CLIP KEY", "INVALID AUDIO SNAPSHOT ID"],
            run.Messages);
        Assert.Empty(Active);
    }

    [Fact]
    public void The_mixer_takes_its_time_to_reach_a_snapshot()
    {
        SoundManagerComponent.ChangeSnapshot("MUTE", 4);
        run.Play(1);

        // After 1 of 4 seconds the volume has gone a quarter of the way from 1 to 0. The target
        // already counts as the active snapshot.
        Assert.Equal(0.75f, group.Volume, 0.01f);
        Assert.Equal("MUTE", SoundManager.ActiveSnapshot!.ID);
    }

    [Theory]
    [InlineData(MuteType.Music, true, false, true)]
    [InlineData(MuteType.FX, false, true, false)]
    [InlineData(MuteType.All, true, true, false)]
    public void A_mute_button_toggles_its_types_and_shows_what_others_did(
        MuteType type, bool mutesMusic, bool mutesFX, bool followsMusicAlone)
    {
        Sprite on = new(new Texture(1, 1)), off = new(new Texture(1, 1));
        var image = SceneObject.Spawn("Button").Add<Image>();
        var button = image.SceneObject.Add(
            new MuteButtonComponent { ActiveMute = type, MuteSoundImage = on, UnMuteSoundImage = off });

        button.OnClick();
        // While its types are muted the button shows UnMuteSoundImage, and otherwise
        // MuteSoundImage; a click changes it without waiting for a step.
        Assert.Equal((mutesMusic, mutesFX, off), (SoundManager.IsMusicMuted, SoundManager.IsFXMuted, image.Sprite));
        button.OnClick();
        Assert.Equal((false, false, on), (SoundManager.IsMusicMuted, SoundManager.IsFXMuted, image.Sprite));

        SoundManager.MuteMusic();
        run.Step();
        // Only the Music button changes here: for All, both music and effects must be muted.
        Assert.Same(followsMusicAlone ? off : on, image.Sprite);
    }

    public void Dispose() => run.Dispose();

    private static KorvidAudioSource Play(string category) => SoundManagerComponent.Play(category)!;

    /// <summary>
    /// The length of one second is what the waiting times in the tests are built on.
    /// </summary>
    private static IdentifiedAudioClip Clip(string id, SoundType type) => new(new AudioClip(id, 1, () => []), id, type);
}
