namespace Engine.Rendering;

/// <summary>Shows where its object has just been, as a band that thins and fades.</summary>
public sealed class Trail : RibbonRenderer, IMovingPicture
{
    private const float ShortestStep = 0.02f;

    /// <summary>The oldest first.</summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    public Trail() => (EndScale, EndTint) = (0, Color.White.WithAlpha(0));

    /// <summary>Seconds of game time for which a place stays marked.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>While off, the trail grows no further and what there is fades.</summary>
    public bool IsEmitting { get; set; } = true;

    private protected override int PointCount => marks.Count;

    /// <summary>Forgets the path so far, as is needed when the object jumps to another place.</summary>
    public void Clear() => marks.Clear();

    void IMovingPicture.Advance(float delta)
    {
        var now = Runtime.Clock.Now;
        // One mark past its time is kept, so that the tail thins to nothing instead of dropping off.
        while (marks.Count > 1 && now - marks[1].Time >= Duration)
            marks.RemoveAt(0);

        if (!IsEmitting)
        {
            if (marks.Count == 1)
                Clear();
        }
        else if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= ShortestStep)
        {
            marks.Add((Transform.Position, now));
        }
    }

    // Room for a mark a frame, taken as the trail comes on, so that a thrown ball's flight makes no garbage.
    protected override void OnEnable() =>
        marks.EnsureCapacity((int)(Duration * Math.Max(Time.TargetFrameRate, 60)) + 2);

    protected override void OnDisable() => Clear();

    private protected override (Vector3 Position, float Along) PointAt(int index) =>
        (marks[^(index + 1)].Position, (float)(Runtime.Clock.Now - marks[^(index + 1)].Time) / Duration);
}
