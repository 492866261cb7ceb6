/*
 * Build sets up the manager, a square view in a card, a banner view and the buttons of an
 * InitVideoPlayer, which shows and hides them. BuildInterstitial makes the full-screen scene: a
 * picture canvas, a canvas with the controls above it, and the component that closes the ad. The
 * manager and both video views share one render texture, which is how the video gets from the one
 * to the others. The banner shows a sprite instead.
 */
using Engine.Rendering;
using Engine.UI;
using Kit;
using Korvid.Services.MetaGame.CrossPromotion;
using static Korvid.Services.MetaGame.CrossPromotion.CROSSPROMOTION_FORMAT;

namespace Samples.DevScenes;

/// <summary>The scene "cross-promotion", and the scene of the full-screen video that is loaded over it.</summary>
public static class CrossPromotionScene
{
    public const string Name = "cross-promotion";

    private const int InterstitialOrder = 700;

    /// <summary>The first manager outlives its scene, so the views of later visits need its very texture.</summary>
    private static readonly PerRun<RenderTexture> VideoTexture = new(() => new(540, 960));

    public static void Build(Scene scene)
    {
        var manager = scene.Add("CrossPromotionManager").Add(new CrossPromotionManager
        {
            texture = VideoTexture.Value,
            preloadFormats = [VIDEO_SQUARE_404_434, VIDEO_INTERSTITIAL_320_570, BANNER_728_90],
        });

        var page = new DevPage(scene, "CROSS-PROMO");
        // Starts hidden, and takes the place of the button menu when InitVideoPlayer shows it.
        var square = page.Body.AddGroup("Square").Wide().Column(24).FitHeight().Hidden();
        AddSquareView(square, page.Canvas);
        var test = page.Add(new InitVideoPlayer
        {
            crossPromoSquare = square.SceneObject,
            crossPromoBanner = AddBannerView(page.Body).SceneObject,
        });
        square.AddButton("Hide square", ButtonStyle.Quiet, width: 244, height: 60).OnClick(test.HideCrossPromoSquare);
        // The buttons need the methods of test, so the menu can only be handed over after test
        // exists; that is why the field is not a required one.
        test.menu = page.AddButtons(
            columns: 2,
            ("Square video", test.GetSquare),
            ("Full-screen video", test.GetCrossPromoInterstitial),
            ("Banner on / off", test.ShowHideBanner),
            ("Network ad", test.GetInterstitial),
            ("Refresh data", test.RefreshCrossPromoData)).SceneObject;
        page.Add(new OpeningAct
        {
            act = test.GetSquare,
            isReady = () => manager.IsCrossPromoReady(VIDEO_SQUARE_404_434),
        });
    }

    public static void BuildInterstitial(Scene scene)
    {
        // Opened on its own it would have no promotion to show, and nothing to go back to.
        if (scene == Scenes.Main)
        {
            Scenes.Load(Name).Done();
            return;
        }

        var root = scene.Add(SceneCrossPromoInterstitial.SceneName);
        var camera = root.AddChild("Camera").Add(new Camera { ClearColor = Palette.Ink });
        camera.SceneObject.SetActive(false);

        // The controls go on a canvas of their own, one order higher (701 over 700), so that the
        // badge and the close button stay above the picture.
        var picture = Pieces.NewCanvas("Picture", InterstitialOrder);
        picture.ScalesWithWindow = false;
        picture.AddDimmer().Tinted(Palette.Ink);
        var view = picture.AddPiece("View", new CrossPromotionInter { crossPromoFormat = VIDEO_INTERSTITIAL_320_570 });
        view.FitToFormat();
        view.videoContainer = view.AddRawImage(VideoTexture.Value);
        // A pressed scale of 1 keeps the full-screen picture from shrinking under the finger.
        view.Clickable().OnClick(view.GoToStore).PressedScale = 1;

        var controls = Pieces.NewCanvas("Controls", InterstitialOrder + 1);
        controls.AddBadge("AD", Palette.Orange).At(Anchor.TopLeft, 20, -28);
        var close = controls.AddRoundButton(Signs.Close, ButtonStyle.Quiet, 54).Named("ClosePromotion")
            .At(Anchor.TopRight, -18, -18).PopsIn();
        // Both canvases are made outside the root and have to be hung under it, so that they
        // belong to this scene's object tree.
        root.AddChild(picture.SceneObject);
        root.AddChild(controls.SceneObject);

        // The button is made first because the component takes its object, and the component's
        // CloseAd then becomes that button's click handler.
        close.OnClick(root.Add(new SceneCrossPromoInterstitial
        {
            InterstitialCamera = camera,
            CloseButton = close.SceneObject,
            timeAbleToCloseInter = 1.5f,
            adTransform = UiRect.Of(view.SceneObject),
            interstitialView = view,
        }).CloseAd);
    }

    private static void AddSquareView(Component parent, Canvas canvas)
    {
        // The card is the view plus its frame: 404 + 2 × 12 = 428 wide, and 434 + 12 + 94 = 540
        // high.
        var view = parent.AddGroup("Card").Sized(428, 540).AddPiece("View", new IllustratedPromotion
        {
            crossPromoFormat = VIDEO_SQUARE_404_434,
            location = "test scene",
        }).At(Anchor.Top, 0, -12).PopsIn();
        view.FitToFormat();

        // Negative insets push the paper out beyond the view: 12 on three sides, and 94 at the
        // bottom for the caption, which is 70 high with 12 above and below it.
        Insets frame = new(-12, -12, -12, -94);
        view.shadow = view.AddBox(Palette.Paper, 30).Fill(frame).Raised();
        var paper = view.AddBox(Palette.Paper, 30).Fill(frame);
        view.whiteContainer = paper.SceneObject;
        view.videoContainer = view.AddRawImage(VideoTexture.Value, cornerRadius: 20);
        view.adIcon = view.AddBadge("AD", Palette.Orange).At(Anchor.TopLeft, 12, -12).SceneObject;
        view.korvidLogoBackground = view.AddBadge("KORVID", Palette.Indigo).At(Anchor.TopRight, -12, -12).SceneObject;

        var caption = paper.AddGroup("Caption").At(Anchor.Bottom, 0, 12).Wide(14).Height(70).Row(14);
        // Has no sprite yet; IllustratedPromotion loads the app's icon into it once a promotion is
        // there.
        view.appIcon = caption.AddIcon(null, 68);
        view.gameTitle = caption.AddText("", TextStyle.Heading).Aligned(Anchor.Left).Flex();
        caption.AddButton("GET", width: 104, height: 56).OnClick(view.GoToStore);

        // Sits on the page's canvas, not in the card, and stays hidden until it is needed as the
        // view's resume overlay.
        var resume = canvas.AddPopup("PAUSED").Hidden();
        resume.Body.AddParagraph("The store page would be open now. The game waits for you.");
        resume.Body.AddButton("RESUME").OnClick(view.ClickToResume);
        view.resumeOverlay = resume.SceneObject;
    }

    private static IllustratedPromotion AddBannerView(Component parent)
    {
        // The size keeps the shape of the format at the column's width of 500: 500 × 90 / 728 is
        // about 62.
        var view = parent.AddPiece("Banner", new IllustratedPromotion
        {
            crossPromoFormat = BANNER_728_90,
            location = "test scene",
        }).Sized(500, 62).PopsIn().Hidden();
        // Setting image is what makes IllustratedPromotion fetch the creative as a sprite; the
        // square view leaves it unset and plays video.
        view.image = view.AddIcon(null).Fill();
        view.Clickable().OnClick(view.GoToStore).PressedScale = 0.98f;
        return view;
    }
}
