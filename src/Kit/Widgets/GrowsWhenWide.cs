namespace Kit;

/// <summary>
/// Enlarges its piece, about its fulcrum, as the window widens past a portrait one: for what stands alone over the
/// world, such as a race's caption, which looks small over a landscape picture.
/// </summary>
public sealed class GrowsWhenWide : Behaviour
{
    private const float Portrait = 9 / 16f, Landscape = 16 / 9f;

    /// <summary>The scale in a window of 16:9 or wider; it is 1 in a portrait window of 9:16 or narrower.</summary>
    public float most = 1.35f;

    protected override void OnStart() => Grow();

    protected override void OnLateUpdate() => Grow();

    private void Grow()
    {
        var aspect = Screen.Height > 0 ? Screen.Width / (float)Screen.Height : Portrait;
        var scale = float.Lerp(1, most, Maths.Clamp01((aspect - Portrait) / (Landscape - Portrait)));
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new(scale);
    }
}
