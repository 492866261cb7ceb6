namespace Engine.Animation;

/// <summary>A value over time, given by keys. It holds still before the first key and after the last.</summary>
internal sealed class Curve
{
    private readonly Key[] keys;
    private readonly Vector4[] slopes;

    /// <param name="loops">The last key is followed by the first, so smooth keys flow through the seam.</param>
    public Curve(Key[] keys, bool loops)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("Each key must come later than the one before it.", nameof(keys));
        }

        this.keys = keys;
        slopes = new Vector4[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = SlopeBetween(MeanSpeedInto(i), MeanSpeedInto(i + 1));
        if (loops && keys.Length > 1)
            slopes[0] = slopes[^1] = SlopeBetween(MeanSpeedInto(keys.Length - 1), MeanSpeedInto(1));
    }

    public float End => keys[^1].Time;

    public Vector4 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= End)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * to.Ease.Progress(t);
        return to.Ease == Ease.Smooth
            ? value + (slopes[next - 1] * (1 - t) - slopes[next] * t) * (t * (1 - t) * span)
            : value;
    }

    private Vector4 MeanSpeedInto(int key) =>
        (keys[key].Value - keys[key - 1].Value) / (keys[key].Time - keys[key - 1].Time);

    // The harmonic mean never carries the curve beyond its keys.
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            if (before[axis] * after[axis] > 0)
                slope[axis] = 2 * before[axis] * after[axis] / (before[axis] + after[axis]);
        }
        return slope;
    }
}
