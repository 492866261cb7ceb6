/*
 * Runs VideoPlayer against real ffmpeg processes, with a one-second film that MakeFilm renders
 * into the run's data folder. NewPlayer spawns a player that draws to the shared screen texture,
 * Prepared also waits until it is ready, and ColorShown reads the picture back. Decoding takes
 * time, so tests use Await to run until a condition holds. The player counts 30 frames a second
 * although the film has 10, so the film ends at frame 29 and turns blue at about frame 15.
 */
using System.Diagnostics;
using Engine.Rendering;
using Engine.Video;

namespace Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    /// <summary>One second that is red and then blue, under a white top half, with a tone.</summary>
    private const string Film = "color=red:s=64x48:r=10:d=0.5[a];color=blue:s=64x48:r=10:d=0.5[b];"
        + "[a][b]concat,drawbox=h=24:c=white:t=fill;sine=d=1";

    private readonly TestRun run = new(configure: options => options with { ShippedFolder = options.DataFolder });
    private readonly RenderTexture screen = new(256, 256);

    /// <summary>
    /// The leading dash, the blanks and the dollar sign would go wrong if the name were read as an
    /// option or by a shell.
    /// </summary>
    private string FilmPath => Path.Combine(run.DataFolder, "-an odd $name.mp4");

    /// <summary>
    /// Rows count from the bottom, so row 8 of 48 is in the lower half, clear of the white box.
    /// </summary>
    private string ColorShown => screen.Picture!.GetPixel(32, 8) switch
    {
        { R: > 0.9f, B: < 0.1f } => "red",
        { R: < 0.1f, B: > 0.9f } => "blue",
        var other => other.ToString(),
    };

    [TheoryNeeding("ffmpeg")]
    [InlineData("file")]
    [InlineData("shipped")]
    [InlineData("web")]
    public void A_video_plays_upright_to_its_end_while_game_time_is_frozen(string origin)
    {
        using var server = new LoopbackServer();
        MakeFilm();
        Time.Scale = 0;
        var player = Prepared(origin switch
        {
            "file" => FilmPath,
            "shipped" => $"shipped://{Path.GetFileName(FilmPath)}",
            _ => server.On("/film.mp4", File.ReadAllBytes(FilmPath)),
        });
        Assert.Equal((0, "red"), (player.Frame, ColorShown));
        // Row 40 is in the upper half; white here shows that the picture is not upside down.
        Assert.True(screen.Picture!.GetPixel(32, 40).G > 0.9f);

        player.Play();
        run.Await(() => !player.IsPlaying);

        Assert.Equal((29, "blue", null), (player.Frame, ColorShown, player.Error));
    }

    [FactNeeding("ffmpeg")]
    public void A_looping_video_can_be_paused_and_sought_and_stays_prepared()
    {
        var player = Prepared(MakeFilm(), loops: true);
        player.Play();
        run.Await(() => player.Frame > 20);
        run.Await(() => player.Frame < 10);
        Assert.Equal((true, "red"), (player.IsPlaying, ColorShown));

        player.Pause();
        player.Frame = 20;
        Assert.True(player.IsPrepared);
        // A seek takes a while to show, hence the wait. The second played after it proves that the
        // paused player stays at frame 20.
        run.Await(() => ColorShown == "blue");
        run.Play(1);
        Assert.Equal(20, player.Frame);

        player.Target = null;
        Assert.Null(screen.Picture);
    }

    [FactNeeding("ffmpeg")]
    public void The_sound_plays_from_where_the_picture_is_unless_it_is_muted()
    {
        var voices = RecordingSpeakers.PluggedInto(run.Runtime).Voices;
        var player = Prepared(MakeFilm());
        player.IsMuted = true;
        player.Play();
        run.Await(() => player.Frame >= 9);
        Assert.Empty(voices);

        player.IsMuted = false;
        run.Await(() => voices.Count > 0);
        // Frame 9 is 0.3 seconds into the film, so sound that started from zero would miss the
        // tolerance, which is just over one frame.
        Assert.Equal(player.Frame / 30f, voices[0].StartTime, 0.04f);
        Assert.Contains(voices[0].Clip.Samples.ToArray(), sample => sample > 0.1f);

        player.Pause();
        Assert.True(voices[0].WasCutOff);
    }

    [TheoryNeeding("ffmpeg")]
    [InlineData(null)]
    [InlineData("not a video")]
    [InlineData("ffconcat version 1.0\nfile real.mp4\n")]
    public void A_missing_damaged_or_disguised_file_fails_with_one_line(string? content)
    {
        // The good film stays beside the bad one, because the third case is a concat script that
        // names it and that ffmpeg itself could follow.
        File.Move(MakeFilm(), Path.Combine(run.DataFolder, "real.mp4"));
        if (content is not null)
            File.WriteAllText(FilmPath, content);

        var player = NewPlayer(FilmPath);
        player.Play();
        run.Await(() => player.Error is not null || player.IsPrepared);

        Assert.False(player.IsPrepared || player.IsPlaying);
        Assert.True(player.IsSourceUnplayable);
        Assert.StartsWith("Cannot play the video", Assert.Single(run.Messages), StringComparison.Ordinal);
    }

    [FactNeeding("ffmpeg")]
    public void A_video_from_a_server_whose_certificate_nobody_trusts_is_not_played()
    {
        using var stranger = new LoopbackServer(isSecure: true);
        var player = NewPlayer(stranger.On("/film.mp4", File.ReadAllBytes(MakeFilm())));

        player.Prepare();
        run.Await(() => player.Error is not null || player.IsPrepared);

        Assert.False(player.IsPrepared);
        Assert.True(player.IsSourceUnplayable);
        // The handshake has to fail before a request is sent.
        Assert.Empty(stranger.Requests);
    }

    [Theory]
    [InlineData("-version")]
    [InlineData("concat:a.mp4|b.mp4")]
    [InlineData("file:///etc/hosts")]
    [InlineData("ftp://films.invalid/a.mp4")]
    [InlineData("shipped://../a.mp4")]
    public void An_address_of_any_other_kind_never_reaches_ffmpeg(string address)
    {
        var player = NewPlayer(address);

        player.Prepare();

        // No frame is stepped and ffmpeg is not required: Prepare itself has to refuse the
        // address.
        Assert.NotNull(player.Error);
    }

    [TheoryNeeding("ffmpeg", "pgrep")]
    [InlineData(false)]
    [InlineData(true)]
    public void No_decoder_outlives_its_player_or_the_run(bool quits)
    {
        var player = Prepared(MakeFilm());
        // A prepared player already keeps its decoder running, before Play.
        Assert.True(IsDecoding());

        if (quits)
            run.Restart();
        else
            player.SceneObject.Destroy();

        run.Await(() => !IsDecoding());
    }

    public void Dispose() => run.Dispose();

    private static int Execute(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// pgrep exits with 0 when a command line matches; the data folder singles out this run's
    /// processes.
    /// </summary>
    private bool IsDecoding() => Execute("pgrep", "-f", $"ffmpeg.*{run.DataFolder}") == 0;

    private string MakeFilm()
    {
        // faststart moves the index to the front, so playing can begin before the whole file has
        // arrived. Without -y and a console ffmpeg does not overwrite, so a second call fails
        // while FilmPath exists.
        Assert.Equal(0, Execute(
            "ffmpeg", "-nostdin", "-loglevel", "error", "-filter_complex", Film,
            "-c:v", "mpeg4", "-movflags", "faststart", FilmPath));
        return FilmPath;
    }

    private VideoPlayer NewPlayer(string source, bool loops = false) =>
        SceneObject.Spawn("Player").Add(new VideoPlayer { Source = source, Loops = loops, Target = screen });

    private VideoPlayer Prepared(string source, bool loops = false)
    {
        var player = NewPlayer(source, loops);
        player.Prepare();
        // Waiting for an error as well ends the wait as soon as preparing fails, and the next line
        // then shows the message.
        run.Await(() => player.IsPrepared || player.Error is not null);
        Assert.Null(player.Error);
        return player;
    }
}
