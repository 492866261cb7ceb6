using Engine.Desktop.Drawing;

namespace Skycourt.Tests;

public sealed class WorldScaleTests
{
    private const double Period = 1 / 60.0;
    private static readonly (int, int) Wide = (1920, 1080);

    [Theory]
    [InlineData(1.5, 1.4, "late frames whose pictures are what takes the time")]
    [InlineData(1.0, 0.95, "frames on time, however long their pictures take")]
    [InlineData(1.5, 0.3, "late frames whose pictures are quick")]
    [InlineData(1.5, null, "late frames whose pictures are not timed")]
    public void A_portrait_window_is_always_drawn_whole(double interval, double? picture, string frames)
    {
        var scale = new WorldScale();

        Play(scale, (540, 960), 200, interval, picture);

        Assert.True(scale.SizeIn((540, 960)) == (540, 960), frames);
    }

    [Theory]
    [InlineData(1.0, 0.95, "frames on time, however long their pictures take")]
    [InlineData(1.5, 0.3, "late frames whose pictures are quick")]
    [InlineData(1.5, null, "late frames whose pictures are not timed")]
    public void A_wide_window_is_drawn_whole_unless_its_pictures_make_it_late(
        double interval, double? picture, string frames)
    {
        var scale = new WorldScale();

        Play(scale, Wide, 200, interval, picture);

        Assert.True(scale.SizeIn(Wide) == Wide, frames);
    }

    [Fact]
    public void Late_pictures_shrink_the_world_no_further_than_to_the_pixels_of_a_portrait_window()
    {
        var scale = new WorldScale();

        Play(scale, Wide, 40, interval: 2, picture: 1.9);
        var first = scale.SizeIn(Wide);
        Play(scale, Wide, 400, interval: 3, picture: 2.9);

        Assert.InRange(first.Width * first.Height, 1, 1920 * 1080 * 0.9);
        Assert.Equal((960, 540), scale.SizeIn(Wide));
        Assert.Equal(0.25, scale.Share, 3);
    }

    [Fact]
    public void The_world_grows_back_to_the_whole_window_once_its_pictures_are_quick()
    {
        var scale = new WorldScale();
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
            scale.Record(interval * Period, picture * Period, window, Period);
        }
    }
}
