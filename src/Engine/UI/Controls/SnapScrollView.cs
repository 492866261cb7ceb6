namespace Engine.UI;

/// <summary>Pages side by side, which are dragged across and come to rest on a whole one.</summary>
public sealed class SnapScrollView : Scroller
{
    /// <summary>The share of a page's width that a drag or a flick has to cover to turn it.</summary>
    private const float TurnsAt = 0.2f;

    private const float FlickSeconds = 0.15f;

    /// <summary>A touch pad reports many small notches for one gesture.</summary>
    private const double SecondsBetweenRolls = 0.3;

    private double nextRoll;

    /// <summary>A child that fills the view and holds the pages. The view sets its offset.</summary>
    public required PageLayout Pages { get; set; }

    /// <summary>The page that is shown or being glided to, from 0.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Pages.Count;

    public SceneEvent<int> PageChanged { get; } = new();

    internal override Vector2 Onwards => -Vector2.UnitX;

    private protected override float Range => Math.Max(PageCount - 1, 0) * MathF.Max(Pages.Pitch, 0);

    /// <summary>Glides to a page, or to the nearest that there is.</summary>
    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        PageChanged.Invoke(page);
    }

    /// <summary>Goes so many pages on, or back when negative.</summary>
    public void Turn(int pages) => GoToPage(CurrentPage + pages);

    protected override void OnEnable()
    {
        Rect.Rebuild();
        (Travel, Speed) = (CurrentPage * Pages.Pitch, 0);
        Pages.Rect.Offset = Onwards * Travel;
    }

    protected internal override void OnUpdate()
    {
        if (!IsDragged)
        {
            // There may be fewer pages than there were.
            GoToPage(CurrentPage);
            GlideTo(CurrentPage * Pages.Pitch);
        }

        Pages.Rect.Offset = Onwards * Travel;
    }

    internal override void EndDrag()
    {
        var pagesOn = (Travel + Speed * FlickSeconds) / Pages.Pitch - CurrentPage;
        if (MathF.Abs(pagesOn) > TurnsAt)
            Turn(MathF.Sign(pagesOn));
    }

    internal override void Roll(float notches)
    {
        if (Time.RealNow < nextRoll)
            return;

        nextRoll = Time.RealNow + SecondsBetweenRolls;
        Turn(MathF.Sign(notches));
    }
}
