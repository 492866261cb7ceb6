using Engine.UI;
using Kit;
using Korvid.Platform;

namespace StandIns.Ads;

/// <summary>What the placeholder network puts on screen, as prototypes.</summary>
internal static class AdScreens
{
    private const int BannerOrder = 800;
    private const int CardOrder = 1000;
    private const float InterstitialLength = 0.3f;
    private const float RewardedLength = 3;
    private const float ButtonHeight = 76;

    private static readonly (string Slogan, Color Color)[] Posters =
    [
        ("YOUR AD\nHERE", Palette.Red),
        ("NOTHING\nFOR SALE", Palette.Violet),
        ("DRINK\nWATER", Palette.Sky),
        ("STRETCH\nYOUR LEGS", Palette.Green),
        ("YOU LOOK\nGREAT", Palette.Orange),
        ("SPACE\nTO LET", Palette.Indigo),
    ];

    /// <param name="turn">How many came before it; the poster changes each time.</param>
    public static AdCard Interstitial(int turn)
    {
        var (card, body) = Card("TIME-OUT", Palette.Indigo, InterstitialLength, "CONTINUE", out var footer);
        var (slogan, color) = Posters[turn % Posters.Length];
        Cartoons.Billboard(body, slogan, color);
        AddNote(body, "A real ad would play here.");
        body.SceneObject.AddChild(footer.SceneObject);
        return card;
    }

    public static AdCard Rewarded()
    {
        var (card, body) = Card("BONUS VIDEO", Palette.Orange, RewardedLength, "COLLECT", out var footer);
        Cartoons.TrickShot(body);
        AddNote(body, "Watching it all earns the reward.");
        body.SceneObject.AddChild(footer.SceneObject);

        var watching = footer.AddGroup("Watching");
        var bar = watching.AddProgressBar(Palette.Orange, height: 36).At(Anchor.Left).Width(372);
        bar.Require<Image>().Tinted(Palette.Mist);
        Cartoons.Wiggling(watching.AddIcon(Icons.Gift, 72).At(Anchor.Right));
        (card.progress, card.whileWatching) = (bar.Bar, watching.SceneObject);
        return card;
    }

    public static SceneObject Banner(BannerEdge edge, Action dismiss)
    {
        var isTop = edge == BannerEdge.Top;
        var canvas = Pieces.NewCanvas("AdBanner", BannerOrder);
        var strip = canvas.AddBox(Palette.Paper, 20).At(isTop ? Anchor.Top : Anchor.Bottom, 0, isTop ? -8 : 8)
            .Wide(10).Height(76).Bordered(Palette.Gold).Raised(3).Row(14, new(14, 0, 14, 0))
            .With(new Button { PressedScale = 1 }).SlidesIn(0, isTop ? 80 : -80);
        Cartoons.Wiggling(strip.AddIcon(CartoonArt.Mascot, 54));

        var words = strip.AddGroup("Words").Flex().Height(60).Column(0, align: Anchor.Left);
        words.AddText("Placeholder banner", TextStyle.Heading with { Size = 24 });
        words.AddText("A real ad would sit here.", TextStyle.Caption);
        strip.AddBadge("AD", Palette.Orange);
        strip.AddRoundButton(Signs.Close, ButtonStyle.Quiet, 44).Named("CloseBanner").OnClick(dismiss);
        return canvas.SceneObject;
    }

    /// <summary>The frame of a card, whose footer the caller moves below the contents.</summary>
    private static (AdCard Card, Image Body) Card(string title, Color color, float length, string done, out UiRect footer)
    {
        var canvas = Pieces.NewCanvas("AdCard", CardOrder);
        var popup = canvas.AddPopup(title, color, width: 480);
        var close = popup.AddCloseButton().Named("CloseAd");
        footer = canvas.AddGroup("Footer").Wide().Height(ButtonHeight);
        var finish = footer.AddButton(done, height: ButtonHeight).PopsIn().Hidden();

        var card = canvas.SceneObject.Add(new AdCard
        {
            length = length,
            closeButton = close,
            fade = popup.SceneObject.Add(new OpacityGroup()),
            whenWatched = finish.SceneObject,
        });
        close.OnClick(card.Close);
        finish.OnClick(card.Close);
        return (card, popup.Body);
    }

    private static void AddNote(Image body, string sentence)
    {
        var note = body.AddGroup("Note").Wide().Column(2).FitHeight();
        note.AddText("This is a placeholder", TextStyle.Heading);
        note.AddText(sentence, TextStyle.Body with { Color = Palette.Muted });
    }
}
