/*
 * Feeds WorldScale made-up frame timings and checks the size at which it would draw the world.
 * Play stands for the frame loop: it asks for the size, then records how long the frame and its
 * picture took. Times are given in periods of a sixtieth of a second, so an interval above 1 means
 * late frames.
 */
using Engine.Desktop.Drawing;

namespace Skycourt.Tests;

public sealed class WorldScaleTests
{
    private const double Period = 1 / 60.0;
    private static readonly (int, int) Wide = (1920, 1080);

    /// <summary>
    /// Each row lacks a condition for shrinking: a window of more than 540 x 960 pixels, late
    /// frames, or pictures known to be slow.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1.5, 1.4, "a portrait window, its frames late for its pictures")]
    [InlineData(540, 960, 1.0, 0.95, "a portrait window, its frames on time")]
    [InlineData(1920, 1080, 1.0, 0.95, "a wide window, its frames on time however long its pictures take")]
    [InlineData(1920, 1080, 1.5, 0.3, "a wide window, its frames late but its pictures quick")]
    [InlineData(1920, 1080, 1.5, null, "a wide window, its frames late and its pictures not timed")]
    public void The_world_is_drawn_whole_unless_pictures_make_a_window_larger_than_a_portrait_one_late(
        int width, int height, double interval, double? picture, string what)
    {
        var scale = new WorldScale();

        Play(scale, (width, height), 200, interval, picture);

        Assert.True(scale.SizeIn((width, height)) == (width, height), what);
    }

    [Fact]
    public void Late_pictures_shrink_the_world_no_further_than_to_the_pixels_of_a_portrait_window()
    {
        var scale = new WorldScale();

        Play(scale, Wide, 40, interval: 2, picture: 1.9);
        var first = scale.SizeIn(Wide);
        Play(scale, Wide, 400, interval: 3, picture: 2.9);

        // Forty late frames must already have cost a tenth of the pixels.
        Assert.InRange(first.Width * first.Height, 1, 1920 * 1080 * 0.9);
        Assert.Equal((960, 540), scale.SizeIn(Wide));
        // Share counts pixels, not sides: 960 x 540 is half of each side and a quarter of the
        // area.
        Assert.Equal(0.25, scale.Share, 3);
    }

    [Fact]
    public void The_world_grows_back_to_the_whole_window_once_its_pictures_are_quick()
    {
        var scale = new WorldScale();
        // The world has to be at its smallest first, or there would be no growth to see.
        Play(scale, Wide, 400, interval: 3, picture: 2.9);

        Play(scale, Wide, 400, interval: 1, picture: 0.2);

        Assert.Equal(Wide, scale.SizeIn(Wide));
        Assert.Equal(1, scale.Share);
    }

    [Fact]
    public void A_picture_that_is_barely_in_its_time_at_a_smaller_size_keeps_it()
    {
        var scale = new WorldScale();
        Play(scale, Wide, 400, interval: 3, picture: 2.9);
        var settled = scale.SizeIn(Wide);

        // At a quarter of the pixels 0.75 fits, but if time grows with the pixels the whole window
        // would take 3 periods. The 0.2 of the test above would take 0.8.
        Play(scale, Wide, 400, interval: 1, picture: 0.75);

        Assert.Equal(settled, scale.SizeIn(Wide));
    }

    /// <param name="interval">Frames between the starts of two frames, in periods.</param>
    /// <param name="picture">How long each picture takes to fill in, in periods.</param>
    private static void Play(WorldScale scale, (int, int) window, int frames, double interval, double? picture)
    {
        for (var i = 0; i < frames; i++)
        {
            scale.SizeIn(window);
            // A null picture stays null when multiplied, which records it as not timed.
            scale.Record(interval * Period, picture * Period, window, Period);
        }
    }
}
