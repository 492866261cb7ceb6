/*
 * Checks the playback clock of a sound, what reaches the speakers, and the volumes that a mixer
 * applies. Each test plays the same one-second source; where the output matters, RecordingSpeakers
 * is plugged into the run and its voices show start time, volume and whether a sound was cut off.
 * Time advances only through the run.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly AudioSource source;

    /// <summary>
    /// The clip has a length, but asking for its samples throws, so playing it must work from the
    /// length alone.
    /// </summary>
    public AudioSourceTests() => source = SceneObject.Spawn("Source").Add(new AudioSource
    {
        Clip = new AudioClip("Second", 1, () => throw new InvalidOperationException("Nobody listens to this clip.")),
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sound_keeps_real_time_through_a_pause_with_or_without_speakers(bool hasSpeakers)
    {
        if (hasSpeakers)
            RecordingSpeakers.PluggedInto(run.Runtime);
        // Game time stands still for the whole test, so the progress below comes from real time.
        Time.Scale = 0;

        source.Play();
        run.Play(0.5);
        source.Pause();
        run.Play(2);
        Assert.Equal((false, 0.5f), (source.IsPlaying, MathF.Round(source.PlaybackTime, 2)));

        source.Resume();
        // 0.5 + 0.45 seconds is just short of the end; the next 0.1 passes it, and the playback
        // time returns to 0.
        run.Play(0.45);
        Assert.True(source.IsPlaying);
        run.Play(0.1);
        Assert.Equal((false, 0), (source.IsPlaying, source.PlaybackTime));
    }

    [Fact]
    public void The_speakers_are_silent_in_the_background_and_go_on_from_the_same_place()
    {
        var voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;
        source.Play();
        run.Play(0.25);

        run.Runtime.NotifyPause(true);
        Assert.True(voices.Single().WasCutOff);
        // This frame in the background must not move the sound on, or the new voice would start
        // later than 0.25.
        run.Step();
        run.Runtime.NotifyPause(false);
        run.Play(1);

        Assert.Equal(0.25f, voices[1].StartTime, 0.001f);
        // The second voice ran out by itself, as 0.25 + 1 seconds is beyond the clip's length.
        Assert.False(voices[1].WasCutOff);
    }

    [Fact]
    public void Muting_silences_a_sound_and_destroying_its_object_cuts_it_off()
    {
        var voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;
        source.Play();
        source.IsMuted = true;
        run.Step();
        Assert.Equal((0, true), (voices.Single().Volume, source.IsPlaying));

        source.SceneObject.DestroyNow();
        Assert.True(voices.Single().WasCutOff);
    }

    [Fact]
    public void A_transition_between_snapshots_starts_from_wherever_the_last_one_got_to()
    {
        var voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;
        var mixer = new Mixer();
        var (music, effects) = (mixer.AddGroup("Music"), mixer.AddGroup("Effects"));
        (source.Output, source.Volume) = (music, 0.5f);
        source.Play();

        mixer.AddSnapshot("No music", (music, 0)).TransitionTo(1);
        run.Play(0.5);
        // Music is halfway from 1 to 0, and the source's own volume of 0.5 halves it again.
        Assert.Equal(0.25f, voices.Single().Volume, 0.001f);
        Assert.Equal(1, effects.Volume);

        mixer.AddSnapshot("No effects", (effects, 0)).TransitionTo(2);
        run.Play(1);
        // A group that the snapshot doesn't name goes back to 1. Music is thus halfway from 0.5 to
        // 1, and effects halfway from 1 to 0.
        Assert.Equal(0.75f, music.Volume, 0.001f);
        Assert.Equal(0.5f, effects.Volume, 0.001f);

        // A transition of no length applies at once, without a step of the run.
        mixer.AddSnapshot("Full").TransitionTo(0);
        Assert.Equal((1, 1), (music.Volume, effects.Volume));
    }

    public void Dispose() => run.Dispose();
}
