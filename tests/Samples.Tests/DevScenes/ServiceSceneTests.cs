/*
 * Works the scenes for sequences, saved values, shared data, events, sound and level patterns, and
 * checks mostly what they log. Each test loads its scene into the run created for it, clicks
 * buttons by label and lets simulated time pass, so results depend on the seconds played and not
 * on real time. LinesWith picks log lines by a fragment and keeps their order, which lets tests
 * detect repeated or misplaced lines. The pattern tests go through Work and LaidPieces, which
 * address one of several controllers by the name of its path.
 */
using Engine.Rendering;
using Engine.UI;
using Korvid.Services.CustomUserData;
using Korvid.Services.GameTools.Sound;
using Samples.DevScenes;
using Skycourt;

namespace Samples.Tests.DevScenes;

public sealed class ServiceSceneTests : IDisposable
{
    private readonly TestRun run = new(Setup.Install);

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_sequences_fade_the_star_count_ten_frames_and_wait_five_seconds()
    {
        Scenes.LoadNow("sequences");

        run.ClickThrough("Run sequences");
        run.Play(4);
        // After four seconds the second action must not have run, so the list ends with the first.
        // It turns up in the log once New star has been clicked.
        Assert.Equal(
            ["False", "first action True"],
            run.Messages.Where(line => line is "False" || line.Contains("action")));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => $"i →{i}"), LinesWith("i →"));
        // The last step of the fade may overshoot, so an opacity slightly below zero is accepted.
        Assert.InRange(StarOpacity(), -0.1f, 0);

        run.ClickThrough("New star");
        Assert.Contains("second action", run.Messages);
        Assert.Equal(1, StarOpacity());

        static float StarOpacity() => Scenes.Find<SpriteRenderer>()!.Material.Color.A;
    }

    [Fact]
    public void The_save_test_reaches_its_last_step_although_the_push_and_the_absent_value_fail()
    {
        Scenes.LoadNow("key-value-save");

        run.ClickThrough("Run the test");
        // This error comes from the test's last step, so waiting for it shows that the earlier
        // failures did not stop the sequence.
        run.Await(() => run.Errors.Any(line => line.Contains("OFFLINE SELECTED")));
        Assert.Equal(3, run.Messages.Count(line => line == "PRE PULL TEST_KEY DATA → MyClass"));
        Assert.Contains("EXIST FROM CACHE →  but it's not", run.Messages);
        Assert.Contains(run.Errors, line => line.Contains("test_null"));
        Assert.DoesNotContain("PUSH → ok", run.Messages);

        // The counter reads 1 after this stretch and 2 after another 31 seconds with no click in
        // between, so it advances with time.
        run.Play(31);
        Assert.Equal((10, 1), (DataSave.Get<int>("test_push"), DataSave.Get<int>("test_push_date_time")));
        run.Play(31);
        Assert.Equal(2, DataSave.Get<int>("test_push_date_time"));
    }

    [Fact]
    public void Only_the_default_value_counts_while_shared_data_is_switched_off()
    {
        Scenes.LoadNow("shared-data");
        var test = Scenes.Find<TestSharedData>()!;

        test.IncrementDefaultValue(0);
        // Changing the value does not refresh the text; that takes the Update texts button.
        Assert.Equal("not read yet", test.defaultText.Content);
        run.ClickThrough("Update texts");
        Assert.Equal(2, run.VisibleTexts().Count(text => text == "RZ_SHARED_DATA not enabled"));

        // Three steps up and one down give the 2 logged as the default. The shared buttons log +1
        // and -1, yet each fetch returns 0, so the shared value stays 0.
        run.ClickThrough("Default + 1", "Default + 1", "Default + 1", "Default - 1");
        run.ClickThrough("Shared + 1", "Shared - 1", "Log values");
        Assert.Equal(
            ["SharedData: 1", "SharedData: Fetched 0", "SharedData: -1", "SharedData: Fetched 0"],
            LinesWith("SharedData:"));
        Assert.Contains("Default: 2, shared: 0", run.Messages);
    }

    [Fact]
    public void Only_the_event_that_passes_the_filter_is_logged_and_only_by_the_present_scene()
    {
        Scenes.LoadNow("events");
        run.Step(2);
        // Loads the scene a second time after the first has run for two frames. A listener left
        // over from the first would log the message twice and break the one-line list below.
        Scenes.LoadNow("events");

        run.ClickThrough("Should not show", "Should show");

        Assert.Equal(["the message should be shown"], LinesWith("the message"));
    }

    [Fact]
    public void The_music_can_be_paused_resumed_swapped_and_stopped_and_the_drum_ends_by_itself()
    {
        Scenes.LoadNow("sound");
        run.ClickThrough("Pause", "Resume", "Swap tune", "Stop", "Play music", "Pause");
        // Read after Stop and Play music, so it is the source of the music started last. The later
        // checks rely on the same source serving the swapped tune.
        var music = testSound.playedMusic!.AudioSource;
        Assert.Equal(("Music", false), (music.Output?.Name, music.IsPlaying));

        run.ClickThrough("Resume", "Play drum");
        run.Play(1);
        Assert.InRange(music.PlaybackTime, 2, 3);
        Assert.Equal("KorvidAudioSource_FxDrum", testSound.playedFx?.ID);

        run.ClickThrough("Swap tune");
        // The swapped tune starts from its beginning: the position falls from between 2 and 3
        // seconds to under 1.
        Assert.InRange(music.PlaybackTime, 0.1, 1);

        // Swap tune and Resume after Stop must not bring the music back or add another ending to
        // the log.
        run.ClickThrough("Stop", "Swap tune", "Resume");
        Assert.Equal(["ONEND FX", "ONEND Music"], LinesWith("ONEND"));
    }

    /// <summary>
    /// Buttons are separated by commas and clicked in order. "Mute all,Music on" mutes both types
    /// and then frees the music, leaving music false and FX true.
    /// </summary>
    [Theory]
    [InlineData("Mute music", true, false)]
    [InlineData("Mute FX", false, true)]
    [InlineData("Mute all,Music on", false, true)]
    [InlineData("Mute all,FX on", true, false)]
    [InlineData("Mute all,All on", false, false)]
    public void The_mute_buttons_work_on_their_own_type_of_sound(string buttons, bool isMusicMuted, bool isFxMuted)
    {
        Scenes.LoadNow("sound");

        run.ClickThrough(buttons.Split(','));

        Assert.Equal((isMusicMuted, isFxMuted), (SoundManager.IsMusicMuted, SoundManager.IsFXMuted));
    }

    [Theory]
    [InlineData("Snapshot TEST", 0.35f, 1)]
    [InlineData("Snapshot MUTE", 0, 0)]
    public void The_meters_follow_the_mixer_to_a_snapshot_over_fifteen_seconds(string button, float music, float fx)
    {
        Scenes.LoadNow("sound");

        run.ClickThrough(button);
        run.Play(14);
        // One second before the end the music level must still be short of its target, which rules
        // out a jump or a faster fade.
        Assert.NotEqual(music, Levels()[0]);

        run.Play(1);
        Assert.Equal([music, fx], Levels(), (expected, actual) => MathF.Abs(expected - actual) < 1e-4f);

        // The order matters: the music meter is expected first and the FX meter second.
        static List<float> Levels() => Scenes.FindAll<MixerMeter>().ConvertAll(meter => meter.bar.FillAmount);
    }

    /// <summary>
    /// The expected text is the laid pieces joined by spaces, so an empty string means none are
    /// left. Infinite lays three pieces on loading, and one Generate makes the four listed.
    /// </summary>
    [Theory]
    [InlineData("Stage", "Despawn,Generate", "Meadow Bridge Tower Bridge Court")]
    [InlineData("Infinite", "Generate", "Court Bridge Meadow Climb")]
    [InlineData("Debug", "Despawn,Generate", "Descent")]
    [InlineData("Stage", "Despawn", "")]
    [InlineData("Infinite", "Despawn", "")]
    public void Each_pattern_controller_lays_its_own_path(string path, string buttons, string expected)
    {
        Scenes.LoadNow("patterns");

        Work(path, buttons.Split(','));

        Assert.Equal(expected, string.Join(' ', LaidPieces(path)));
    }

    [Fact]
    public void Beyond_their_scripts_the_paths_are_drawn_from_the_decks()
    {
        Scenes.LoadNow("patterns");

        // The pieces drawn for this level must come out the same when it is cleared and generated
        // again, so the draw is repeatable.
        Work("Stage", "Next level");
        var drawn = LaidPieces("Stage");
        Work("Stage", "Despawn", "Generate");
        Assert.Equal(drawn, LaidPieces("Stage"));

        Work("Infinite", [.. Enumerable.Repeat("Generate", 25)]);
        Assert.Equal(3 + 25, LaidPieces("Infinite").Count);
    }

    /// <summary>
    /// Finds the controller by its type name, path plus "LevelController", and Single fails unless
    /// exactly one matches. "(Clone)" is cut off so that the names match the expected ones.
    /// </summary>
    private static List<string> LaidPieces(string path) =>
    [
        .. Scenes.FindAll<SampleLevelController>()
            .Single(controller => controller.GetType().Name == $"{path}LevelController")
            .generator.GetSpawner().GetCurrentPatterns().Cast<Component>()
            .Select(piece => piece.Name.Replace("(Clone)", "")),
    ];

    private IEnumerable<string> LinesWith(string words) => run.Messages.Where(line => line.Contains(words));

    /// <summary>
    /// Labels such as Generate occur under more than one path, so each button is looked up below
    /// its own path's object. The pauses let one click take effect before the next and before the
    /// caller reads the result.
    /// </summary>
    private void Work(string path, params string[] labels)
    {
        foreach (var label in labels)
        {
            run.Play(0.4);
            run.ClickOn(Scenes.FindByName(path)!.Transform.Find($"Buttons/{label}")!.Require<Button>());
        }

        run.Play(0.4);
    }
}
