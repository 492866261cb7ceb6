using Engine.UI;

namespace Kit;

/// <summary>A whole screen in the standard form: a backdrop, a title bar, and the room below it.</summary>
/// <param name="Canvas">A prototype: add its object to a scene when the page is complete.</param>
/// <param name="Strip">The band behind the title bar, across the whole window.</param>
/// <param name="BackSlot">Left of the title, the size of a round button.</param>
/// <param name="Content">The rest of the column.</param>
public sealed record Page(Canvas Canvas, Image Strip, Text Title, UiRect BackSlot, UiRect Content)
{
    public const float BarHeight = 104;

    /// <summary>Units that the column of a page which reflows widens to in a wide window.</summary>
    public const float WidestColumn = 1320;

    /// <param name="reflows">Whether its content fills a column wider than a portrait one, where there is room.</param>
    public static Page Create(string title, bool reflows = false)
    {
        var canvas = Pieces.NewCanvas(title);
        if (reflows)
            canvas.WidestColumn = WidestColumn;
        canvas.AddBackdrop();
        var content = canvas.AddGroup("Content").Fill(new(Top: BarHeight)).SlidesIn(0, -40);
        var strip = canvas.AddBox(Palette.Indigo.Shade(0.2f).WithAlpha(0.4f)).Named("Strip")
            .OnWindow().At(Anchor.Top).Wide().Height(BarHeight);

        var bar = canvas.AddGroup("TitleBar").At(Anchor.Top).Wide().Height(BarHeight);
        var heading = bar.AddText(title, TextStyle.Title).Fill(Insets.Symmetric(104, 0));
        return new(canvas, strip, heading, bar.AddGroup("Back").At(Anchor.Left, 20).Sized(68), content);
    }

    /// <summary>Puts the back button in its slot.</summary>
    public Button AddBackButton() => BackSlot.AddRoundButton(Signs.Back, ButtonStyle.Quiet, 64).Named("BackButton");
}
