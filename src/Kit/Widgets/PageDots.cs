using Engine.UI;

namespace Kit;

/// <summary>A dot for each page of a view, the current one lit. A click on a dot goes to its page.</summary>
public sealed class PageDots : Behaviour
{
    public required SnapScrollView view;

    private readonly List<Image> dots = [];

    protected override void OnLateUpdate()
    {
        var pages = view.PageCount;
        while (dots.Count < pages)
        {
            var button = this.AddGroup("Dot").Sized(34).Clickable().OnClick(view.GoToPage, dots.Count);
            dots.Add(button.AddBox(default, Pieces.Round).Sized(16));
        }

        for (var page = 0; page < dots.Count; page++)
        {
            dots[page].Transform.Parent!.SceneObject.SetActive(page < pages);
            dots[page].Color = Color.White.WithAlpha(page == view.CurrentPage ? 1 : 0.35f);
        }
    }
}
