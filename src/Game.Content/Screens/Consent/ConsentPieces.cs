using Engine.Rendering;
using Engine.UI;
using Kit;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager;

namespace Game.Content.Screens;

/// <summary>The rows that the consent pages are made of.</summary>
internal static class ConsentPieces
{
    extension(Component sheet)
    {
        /// <summary>A picture, a heading and a sentence on a pale tile.</summary>
        public Image AddFact(Sprite icon, string heading, string sentence)
        {
            var row = sheet.AddBox(Palette.Mist, 20).Named(heading).Wide().Height(0).Row(16, 16).FitHeight();
            row.AddIcon(icon, 54);
            var words = row.AddGroup("Words").Flex().Height(0).Column(2, align: Anchor.Left).FitHeight();
            words.AddText(heading, TextStyle.Heading with { Size = 23 });
            words.AddParagraph(sentence, TextStyle.Caption with { Size = 19 }).Aligned(Anchor.Left);
            return row;
        }

        /// <summary>A tile that the player ticks to allow something.</summary>
        public ToggleButton AddChoice(CONSENT_TARGET target, string heading, string sentence) =>
            Switch(sheet.AddFact(Icons.Unticked, heading, sentence), target).With(new StoredAnswerView());

        /// <summary>A tick box with a statement beside it.</summary>
        public ToggleButton AddStatement(CONSENT_TARGET target, string statement)
        {
            var row = sheet.AddGroup(statement).Wide().Height(44).Row(14, new(Left: 20), Anchor.Left);
            row.AddIcon(Icons.Ticked, 44);
            row.AddText(statement);
            return Switch(row, target);
        }

        /// <summary>Names the target of an answer that the page gives without a tick box of its own.</summary>
        public ToggleButton AddImplied(CONSENT_TARGET target)
        {
            var image = sheet.AddIcon(null).Named(target.ToString()).Hidden();
            return image.SceneObject.Add(new ToggleButton { id = target, Image = image });
        }

        /// <summary>The page's two ways on, one above the other and alike in size.</summary>
        public void AddAnswers(string main, Action onMain, string second, Action onSecond)
        {
            sheet.AddButton(main, width: 408, height: 68).OnClick(onMain);
            sheet.AddButton(second, ButtonStyle.Secondary, width: 408, height: 68).OnClick(onSecond);
        }

        public Button AddLink(string words)
        {
            var link = sheet.AddTextButton(words, TextStyle.Body with { Font = Font.Bold, Color = Palette.Indigo });
            link.Require<RowLayout>().Padding = Insets.Symmetric(20, 4);
            link.GetInChildren<Text>()!.AddBox(Palette.Indigo.WithAlpha(0.5f)).At(Anchor.Bottom).Wide().Height(2);
            return link;
        }
    }

    private static ToggleButton Switch(Component row, CONSENT_TARGET target)
    {
        var toggle = row.SceneObject.Add(new ToggleButton
        {
            id = target,
            Image = row.Transform.Children[0].Require<Image>(),
            EnabledTexture = Icons.Ticked,
            DisabledTexture = Icons.Unticked,
        });
        row.Clickable().OnClick(toggle.SwitchStatus).PressedScale = 0.98f;
        return toggle;
    }
}
