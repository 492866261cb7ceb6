namespace Engine.Desktop.Drawing;

/// <summary>
/// Decides how many of the window's pixels the world is drawn at. All of them, for as long as the frames keep to their
/// time; fewer, while they do not because their pictures take too long, though never fewer than a portrait window of
/// 540×960 has, which even a processor without a graphics card fills in its time. The UI is not the world's business
/// and is always drawn at the window's own pixels.
/// </summary>
internal sealed class WorldScale
{
    /// <summary>Frames between two judgements, enough that one slow frame does not sway them.</summary>
    private const int Judged = 20;

    /// <summary>Where frames are as slow as that, fewer of them are judged, so that a judgement takes no longer.</summary>
    private const double LongestJudged = 0.3;

    private const int FewestJudged = 5;

    /// <summary>Frames after a change whose pictures may still have been drawn at the old size.</summary>
    private const int Settling = 4;

    private const int FewestPixels = 540 * 960;

    /// <summary>A frame that takes this much longer than its time is late, rather than unevenly timed.</summary>
    private const double Late = 1.05;

    /// <summary>Pictures that take more than this share of a frame's time are what makes it late.</summary>
    private const double Heavy = 0.85;

    /// <summary>The share of a frame's time that a picture is brought down to.</summary>
    private const double Aim = 0.8;

    /// <summary>
    /// A picture must be expected to take less than this share of the frame's time at the next larger size before it
    /// grows again. The guess is that all of its cost grows with its pixels, so it errs towards waiting.
    /// </summary>
    private const double Roomy = 0.7;

    /// <summary>Shares of the window's pixels, each four fifths of the one before.</summary>
    private static readonly double[] Shares = [1, 0.8, 0.64, 0.512, 0.41, 0.328, 0.262, 0.21, 0.168, 0.134, 0.107];

    private readonly List<double> intervals = new(Judged);
    private readonly List<double> pictures = new(Judged);
    private int step;
    private int settling;
    private double judgedSeconds;

    /// <summary>The share of the window's pixels that the world was last drawn at.</summary>
    public double Share { get; private set; } = 1;

    /// <summary>The size to draw the world at in a window of the given size, in pixels.</summary>
    public (int Width, int Height) SizeIn((int Width, int Height) window)
    {
        Share = Math.Max(Shares[step], Floor(window));
        if (Share >= 1)
            return window;

        var side = Math.Sqrt(Share);
        return (Math.Max((int)Math.Round(window.Width * side), 1), Math.Max((int)Math.Round(window.Height * side), 1));
    }

    /// <summary>Takes in one frame, and changes the size of those that follow if it is time to.</summary>
    /// <param name="interval">Seconds since the frame before began.</param>
    /// <param name="picture">Seconds that a recent frame's picture took to fill in, where it is known by now.</param>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="period">Seconds that a frame has.</param>
    public void Record(double interval, double? picture, (int Width, int Height) window, double period)
    {
        if (settling > 0)
        {
            settling--;
            return;
        }

        intervals.Add(interval);
        judgedSeconds += interval;
        if (picture is { } seconds)
            pictures.Add(seconds);
        if (intervals.Count < Judged && (intervals.Count < FewestJudged || judgedSeconds < LongestJudged))
            return;

        var isLate = Median(intervals) > period * Late;
        var fill = pictures.Count > 0 ? Median(pictures) : 0;
        intervals.Clear();
        pictures.Clear();
        judgedSeconds = 0;

        var floor = Floor(window);
        var share = Math.Max(Shares[step], floor);
        if (isLate && fill > period * Heavy && share > floor)
            Change(Math.Min(Lower(share * period * Aim / fill), Deepest(floor)));
        else if (step > 0 && fill * Shares[step - 1] / share < period * Roomy)
            Change(step - 1);
    }

    private static double Floor((int Width, int Height) window) =>
        Math.Min(1, (double)FewestPixels / Math.Max((long)window.Width * window.Height, 1));

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    /// <summary>The step of the largest share no larger than the one given, and at least one below the current.</summary>
    private int Lower(double share)
    {
        var index = step + 1;
        while (index < Shares.Length - 1 && Shares[index] > share)
            index++;
        return Math.Min(index, Shares.Length - 1);
    }

    /// <summary>The first step that the floor holds up, below which no step would make a difference.</summary>
    private static int Deepest(double floor)
    {
        var index = 0;
        while (index < Shares.Length - 1 && Shares[index] > floor)
            index++;
        return index;
    }

    private void Change(int newStep)
    {
        if (newStep == step)
            return;
        step = newStep;
        settling = Settling;
    }
}
