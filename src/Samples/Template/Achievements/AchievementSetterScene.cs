using Engine.UI;
using Kit;
using Korvid.Template.Achievements;

namespace Samples.Template;

/// <summary>The developer's scene that sets the value of each achievement.</summary>
public static class AchievementSetterScene
{
    public static void Build(Scene scene)
    {
        var page = StorePage.CreateWithoutWallets(scene, "SET VALUES");
        var room = page.Content.AddGroup("Room").Fill(new(Top: 12));
        page.Canvas.With(new CustomAchievementsSetterContainerComponent
        {
            AchievementSettersContainer =
                StorePage.AddListLeadingTo(room, "achievements", "ACHIEVEMENTS", Icons.Trophy),
            AchievementSetterPrototype = Row(page.Canvas.AddToast()),
        });
    }

    private static SceneObject Row(Toast notices)
    {
        var row = Pieces.NewPrototype("Setter", 500, 110).FadesIn();
        var card = row.AddCard().Row(12, Insets.Symmetric(20, 0));
        var words = card.AddGroup("Words").Tall().Flex().Column(2, align: Anchor.Left);
        var setter = new CustomAchievementSetterComponent
        {
            Name = words.AddText("", TextStyle.Heading with { Size = 26 }),
            standing = words.AddText("", TextStyle.Body with { Color = Palette.Muted }),
            ValueField = card.AddInputField("Value", width: 130),
            SetButton = card.AddButton("SET", width: 100, height: 62),
            notices = notices,
        };
        setter.ValueField.MaxLength = 11;
        return row.With(setter).SceneObject;
    }
}
