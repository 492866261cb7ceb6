using Engine.UI;
using Kit;
using Korvid.Template.Achievements;

namespace Samples.Template;

/// <summary>The developer's scene that sets the value of each achievement.</summary>
public static class AchievementSetterScene
{
    private const float RowHeight = 110;

    public static void Build(Scene scene)
    {
        var page = StorePage.CreateWithoutWallets(scene, "SET VALUES", reflows: true);
        page.Canvas.With(new CustomAchievementsSetterContainerComponent
        {
            AchievementSettersContainer =
                StorePage.AddListLeadingTo(page.Content, "achievements", "ACHIEVEMENTS", Icons.Trophy, RowHeight),
            AchievementSetterPrototype = Row(page.Canvas.AddToast()),
        });
    }

    private static SceneObject Row(Toast notices)
    {
        var row = Pieces.NewPrototype("Setter", StorePage.RowWidth, RowHeight).FadesIn();
        var card = row.AddCard().Column(4, Insets.Symmetric(16, 0));
        var words = card.AddGroup("Words").Wide().Height(34).Row(12, Insets.Symmetric(4, 0));
        var controls = card.AddGroup("Controls").Wide().Height(56).Row(10);
        var setter = new CustomAchievementSetterComponent
        {
            Name = words.AddText("", TextStyle.Heading with { Size = 26 }).Aligned(Anchor.Left).Flex(),
            standing = words.AddText("", TextStyle.Body with { Color = Palette.Muted }),
            ValueField = controls.AddInputField("Value").Height(52).Flex(),
            SetButton = controls.AddButton("SET", ButtonStyle.Secondary, width: 100, height: 52),
            claimButton = controls.AddButton("SET AND CLAIM", width: 200, height: 52),
            notices = notices,
        };
        setter.ValueField.MaxLength = 11;
        return row.With(setter).SceneObject;
    }
}
