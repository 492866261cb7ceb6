using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Services.DevTools.SceneNavigation.Components;

namespace Samples.Template;

/// <summary>The page of a sample in which money is spent or won: a way back, and the wallets.</summary>
public static class StorePage
{
    private const float TillHeight = 64;

    /// <summary>Of a row in a list, which fills a portrait column less its margins.</summary>
    public const float RowWidth = 500;

    /// <summary>Adds the page to a scene that is being built. Its content is the room below the wallets.</summary>
    /// <param name="reflows">Whether its content fills a wide window's width.</param>
    public static Page Create(Scene scene, string title, bool reflows = false)
    {
        var (page, till) = CreateWithTill(scene, title, reflows);
        WalletBar.AddTo(till, page.Canvas);
        return page;
    }

    /// <summary>A page whose title bar has a second line, the till, to show money in.</summary>
    public static (Page Page, UiRect Till) CreateWithTill(Scene scene, string title, bool reflows = false)
    {
        var page = CreateWithoutWallets(scene, title, reflows);
        page.Strip.Height(Page.BarHeight + TillHeight);
        var till = page.Canvas.AddGroup("Till").At(Anchor.Top, 0, -Page.BarHeight).Wide(20).Height(TillHeight);
        return (page with { Content = page.Content.AddGroup("Room").Fill(new(Top: TillHeight)) }, till);
    }

    public static Page CreateWithoutWallets(Scene scene, string title, bool reflows = false)
    {
        var page = Page.Create(title, reflows);
        page.AddBackButton().With(new GoToSceneComponent { TargetSceneName = SamplesScene.Name });
        UnusableFilesNotice.AddTo(page.Canvas);
        scene.Add(page.Canvas.SceneObject);
        return page;
    }

    /// <summary>Gives the container of a list's rows, below which a button leads to a related scene.</summary>
    /// <param name="rowHeight">Of every row, all of which are as wide as a portrait column's list.</param>
    public static SceneObject AddListLeadingTo(
        Component room, string sceneName, string label, Sprite icon, float rowHeight)
    {
        var list = room.AddList(spacing: 20, new(20, 16, 20, 14)).Content;
        var rows = AddRows(list, rowHeight, spacing: 15);
        list.AddButton(label, ButtonStyle.Quiet, icon, height: 62)
            .With(new GoToSceneComponent { TargetSceneName = sceneName });
        return rows.SceneObject;
    }

    /// <summary>Rows one below another, or side by side in twos where the page is wide enough.</summary>
    public static UiRect AddRows(Component list, float rowHeight, float spacing) => list.AddGroup("Rows").Wide()
        .Grid(1, new(RowWidth, rowHeight), spacing, mostColumns: 2).FitHeight();
}
