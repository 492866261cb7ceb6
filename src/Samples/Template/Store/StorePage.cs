using Kit;
using Korvid.Services.DevTools.SceneNavigation.Components;

namespace Samples.Template;

/// <summary>The page of a sample in which money is spent or won: a way back, and the wallets.</summary>
public static class StorePage
{
    /// <summary>Adds the page to a scene that is being built. Its content is the room below the wallets.</summary>
    public static Page Create(Scene scene, string title)
    {
        var page = Page.Create(title);
        page.AddBackButton().With(new GoToSceneComponent { TargetSceneName = SamplesScene.Name });
        var room = page.Content.AddGroup("Room").Fill(new(Top: WalletBar.Height));
        WalletBar.AddTo(page);
        scene.Add(page.Canvas.SceneObject);
        return page with { Content = room };
    }
}
