/*
 * Checks the sound bank's waves, and what reaches the speakers when scene events and animation
 * clips play sounds. The speakers plugged into the run record each voice with its volume, and the
 * tests read that list instead of listening. Every test has its own run, which is disposed after
 * it.
 */
using Engine.Animation;
using Engine.Audio.Synthesis;
using Engine.Rendering;
using Game.Content.Sounds;
using Korvid.Services.GameTools.FeedbackHaptic;
using Korvid.Services.GameTools.Sound;
using Skycourt;
using StandIns.Haptics;

namespace Game.Tests.Sounds;

public sealed class GameSoundsTests : IDisposable
{
    private readonly TestRun run = new(Setup.Install);
    /// <summary>
    /// The speakers' own list, not a copy: voices that start later appear in it, in order.
    /// </summary>
    private readonly List<RecordingSpeakers.Voice> voices;

    public GameSoundsTests() => voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;

    [Fact]
    public void Every_sound_is_short_and_soft_and_neither_starts_nor_ends_with_a_click() =>
        Assert.All(SoundBank.Categories.SelectMany(category => category.AudioClips), identified =>
        {
            var wave = identified.AudioClip!.Samples.ToArray();
            Assert.InRange(identified.AudioClip.Length, 0.05f, 1.5f);
            Assert.InRange(wave.Max(MathF.Abs), 0.1f, Synth.Ceiling);
            // The first and last three samples lie close to zero, since a jump from or to silence
            // would be heard as a click.
            Assert.All([.. wave[..3], .. wave[^3..]], (float edge) => Assert.InRange(edge, -0.002f, 0.002f));
        });

    [Fact]
    public void A_clone_sounds_from_its_own_place_and_fades_with_distance()
    {
        SceneObject.Spawn("Camera").Add(new Camera());
        var prototype = new SceneObject("Bell").Add<Bell>();
        prototype.Struck.Plays(SoundEffect.Rim, from: prototype.Transform).Vibrates(FeedbackHapticType.ImpactLight);

        // With the camera at the origin, the bell at 100 gets no voice, the one at 26 plays at a
        // quarter of the volume and the one at 5 at full volume.
        foreach (var distance in (float[])[100, 26, 5])
            prototype.Clone(Vector3.UnitZ * distance, Quaternion.Identity).Struck.Invoke();

        Assert.Equal([0.25f, 1], voices.Select(voice => voice.Volume));
        Assert.Equal([0, 300], run.Runtime.Services.Get<StillVibrator>().Last!.Value.Pattern);
    }

    [Fact]
    public void A_crowd_that_moves_as_one_is_heard_once_and_not_at_all_when_muted()
    {
        // The clip lasts a second and sounds at its middle, so two seconds hold two hops. Five
        // hoppers must give 2 voices, not 10.
        var hop = new AnimationClip("Hop", loops: true).Plays(0.5f, SoundEffect.Jump).Lasting(1);
        for (var i = 0; i < 5; i++)
            SceneObject.Spawn("Hopper").Add(new Animator { Controller = new AnimatorController().State(hop) });

        run.Play(2);
        SoundManager.MuteAll();
        // Counted before the last second, because a muted hop still adds a voice, the third, with
        // volume 0.
        var heard = voices.Count;
        run.Play(1);

        Assert.Equal(2, heard);
        Assert.Equal(0, voices[2].Volume);
    }

    public void Dispose() => run.Dispose();

    private sealed class Bell : Component
    {
        public SceneEvent Struck { get; set; } = new();
    }
}
