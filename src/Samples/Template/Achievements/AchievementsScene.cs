/*
 * Builds the achievements screen: a page with a list, a row prototype and one pop-up, all handed
 * to a CustomAchievementsContainerComponent. Build is the entry point, while Row and AddPopup
 * create the widgets and put them into the fields of the components that fill them. Names, goals
 * and descriptions start empty here, since CustomAchievementComponent.Init and the pop-up's Show
 * write them for a given achievement.
 */
using Engine.UI;
using Kit;
using Korvid.Services.UI.Components;
using Korvid.Template.Achievements;

namespace Samples.Template;

/// <summary>The scene of the player's achievements.</summary>
public static class AchievementsScene
{
    /// <summary>
    /// Stars are made up front with the row, so an achievement with more than five thresholds shows
    /// a star for the first five only. With three, CustomAchievementComponent.Init hides the last
    /// two.
    /// </summary>
    private const int MostStars = 5;
    private const float RowHeight = 110;

    public static void Build(Scene scene)
    {
        var page = StorePage.CreateWithoutWallets(scene, "ACHIEVEMENTS", reflows: true);
        page.Canvas.With(new CustomAchievementsContainerComponent
        {
            AchievementsContainer =
                StorePage.AddListLeadingTo(page.Content, "achievement-setter", "SET VALUES", Icons.Dice, RowHeight),
            AchievementPrototype = Row(),
            Popup = AddPopup(page.Canvas),
        });
    }

    private static SceneObject Row()
    {
        var row = Pieces.NewPrototype("Achievement", StorePage.RowWidth, RowHeight).FadesIn().Clickable();
        var card = row.AddCard().Row(20, new(Left: 8, Right: 16));
        var picture = PrizePicture.AddTo(card, 94);
        var side = card.AddGroup("Side").Tall().Flex().Column(3, align: Anchor.Left);
        var heading = side.AddGroup("Heading").Wide().Height(32).Row(1);
        var name = heading.AddText("", TextStyle.Heading with { Size = 26 }).Aligned(Anchor.Left).Flex();
        var goal = side.AddText("", TextStyle.Caption);
        var bar = side.AddProgressBar(height: 28).Wide();
        // CustomAchievementComponent.Init requires a ProgressBarComponent on the very object it
        // gets as ProgressBar, so it is attached to the bar itself.
        bar.With(new ProgressBarComponent { ProgressContent = bar.Bar, ProgressText = bar.Label });
        return row.With(new CustomAchievementComponent
        {
            Name = name,
            ProgressBar = bar.SceneObject,
            RewardIcon = picture.icon,
            picture = picture,
            goal = goal,
            stars = [.. Enumerable.Range(0, MostStars).Select(_ => AddStar(heading))],
        }).SceneObject;
    }

    private static Toggle AddStar(UiRect heading)
    {
        var star = heading.AddIndicator(Icons.Star, 30);
        star.Require<Image>().Color = Palette.Ink.WithAlpha(0.14f);
        return star;
    }

    private static CustomAchievementPopupComponent AddPopup(Canvas canvas)
    {
        var popup = canvas.AddPopup("", Palette.Violet).Hidden();
        var description = popup.Body.AddParagraph("", TextStyle.Heading);
        var picture = PrizePicture.AddTo(Sunburst.AddTo(popup.Body, Palette.Gold, 240), 144);
        picture.caption = popup.Body.AddText("", TextStyle.Heading with { Size = 24 });
        // The initializers run in the order written and add widgets as they go. The claim button
        // therefore enters the body before the status text, and moving these lines changes the
        // order of the children.
        return popup.SceneObject.Add(new CustomAchievementPopupComponent
        {
            Title = popup.Title,
            Description = description,
            RewardIcon = picture.icon,
            CloseButton = popup.AddCloseButton(),
            ClaimButton = popup.Body.AddButton("CLAIM"),
            status = popup.Body.AddParagraph("", TextStyle.Caption with { Size = 20 }),
            picture = picture,
        });
    }
}
