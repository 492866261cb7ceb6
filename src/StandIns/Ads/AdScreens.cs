/*
 * Builds the two ad cards and the banner for PlaceholderAdNetwork, which keeps them across scenes.
 * Both cards take the same path: NewPopup opens a canvas with a popup, a cartoon and a note fill
 * its body, and MakeCard adds the AdCard and wires its buttons. From then on the AdCard runs and
 * destroys itself, while the banner leaves its closing to the callback it is given. Nothing is
 * remembered between calls, so the caller counts the turns.
 */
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
    /// <summary>
    /// Shared by the footer, its button and the note of an early close, so that one can replace
    /// another without changing the popup's height.
    /// </summary>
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
        var popup = NewPopup("TIME-OUT", Palette.Indigo);
        // Turns 0 to 5 show the six posters in order, and turn 6 starts again with the first. A
        // negative turn would give a negative index and throw.
        var (slogan, color) = Posters[turn % Posters.Length];
        Cartoons.Billboard(popup.Body, slogan, color);
        AddNote(popup.Body, "A real ad would play here.");
        return MakeCard(popup, AddFooter(popup), "CONTINUE", InterstitialLength);
    }

    public static AdCard Rewarded()
    {
        var popup = NewPopup("BONUS VIDEO", Palette.Orange);
        Cartoons.TrickShot(popup.Body);
        AddNote(popup.Body, "Watching it all earns the reward.");

        var footer = AddFooter(popup);
        var watching = footer.AddGroup("Watching");
        var bar = watching.AddProgressBar(Palette.Orange, height: 36).At(Anchor.Left).Width(372);
        bar.Require<Image>().Tinted(Palette.Mist);
        Cartoons.Wiggling(watching.AddIcon(Icons.Gift, 72).At(Anchor.Right));

        var note = footer.AddGroup("LeftEarly").Wide().Height(ButtonHeight).Hidden();
        note.AddText("No reward: it comes at the end.", TextStyle.Heading with { Color = Palette.Orange });

        // The parts set after this are optional on an AdCard. The interstitial leaves them null,
        // so it has no bar and says nothing when it is closed early.
        var card = MakeCard(popup, footer, "COLLECT", RewardedLength);
        (card.progress, card.whileWatching, card.whenLeftEarly) = (bar.Bar, watching.SceneObject, note.SceneObject);
        return card;
    }

    public static SceneObject Banner(BannerEdge edge, Action dismiss)
    {
        // Offsets change sign with the edge: a strip at the top rests at -8 and slides in from 80,
        // one at the bottom rests at 8 and slides in from -80.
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

    private static Popup NewPopup(string title, Color color) =>
        Pieces.NewCanvas("AdCard", CardOrder).AddPopup(title, color, width: 480);

    private static UiRect AddFooter(Popup popup) => popup.Body.AddGroup("Footer").Wide().Height(ButtonHeight);

    /// <summary>Adds the two ways out: a cross from the start, and a button once the card has been watched.</summary>
    private static AdCard MakeCard(Popup popup, UiRect footer, string buttonLabel, float length)
    {
        var close = popup.AddCloseButton().Named("CloseAd");
        var finish = footer.AddButton(buttonLabel, height: ButtonHeight).PopsIn().Hidden();
        // The card sits on the popup's parent, because it destroys its own object at the end and
        // the popup has to go with it. Its closeButton is the cross, which is there from the
        // start, so ClosePoint does not depend on the hidden button.
        var card = popup.Transform.Parent!.SceneObject.Add(new AdCard
        {
            length = length,
            closeButton = close,
            fade = popup.SceneObject.Add(new OpacityGroup()),
            whenWatched = finish.SceneObject,
        });
        close.OnClick(card.Close);
        finish.OnClick(card.Close);
        return card;
    }

    private static void AddNote(Image body, string sentence)
    {
        var note = body.AddGroup("Note").Wide().Column(2).FitHeight();
        note.AddText("This is a placeholder", TextStyle.Heading);
        note.AddText(sentence, TextStyle.Body with { Color = Palette.Muted });
    }
}
