/*
 * Builds the privacy pop-up: a canvas with one dimmer, five sheets and a reminder strip, returned
 * as a single KorvidGDPRPopUp. Every page is registered under a STATE and holds two more, the ones
 * that its main and second click lead to; links and back buttons go to a named state through
 * SwitchPage instead. The toggles tell a page which consent targets it answers for, whether or not
 * the player can see them. Welcome has to run before Choices, which borrows two of its toggles.
 */
using Engine.UI;
using Kit;
using Korvid.Services.ExternalServices.GDPR;
using Korvid.Services.Monetization;
using static Korvid.Services.ExternalServices.GDPR.GDPRManager;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRPopUp;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRPopUp.FieldApplier;
using static Korvid.Services.ExternalServices.GDPR.KorvidGDPRProvider;

namespace Game.Content.Screens;

/// <summary>
/// The pages of the consent pop-up. Accepting takes one click and refusing three; both end in the game.
/// </summary>
internal sealed class ConsentPopUp
{
    private const int SortOrder = 900;
    /// <summary>
    /// Details and Choices both show this sentence, so an edit here changes the explanation and the
    /// choice together.
    /// </summary>
    private const string TailoredAds = "The ad network may pick ads from what it knows about you.";
    private const string DeviceDetails = "Analytics may note your country, screen and make of device.";

    private readonly Canvas canvas = Pieces.NewCanvas("ConsentPopUp", SortOrder);
    /// <summary>
    /// No page is registered under ANYTHING or NONE, so the pop-up starts without a current page,
    /// and a click that leads to either turns to no other page.
    /// </summary>
    private readonly KorvidGDPRPopUp popUp = new() { ActualState = STATE.ANYTHING };
    /// <summary>
    /// Kept as a field, unlike the other pages, because Choices reads its toggles.
    /// </summary>
    private readonly GDPRFirstPage welcome = new()
    {
        MainClickState = STATE.NONE,
        SecondClickState = STATE.CONSENT_CHOICE,
    };

    /// <summary>
    /// The instance serves the building; what the caller gets is the pop-up, which by then holds
    /// the pages and the texts to fill in.
    /// </summary>
    public static KorvidGDPRPopUp Build()
    {
        var content = new ConsentPopUp();
        // The pop-up component joins the canvas first, and the dimmer is added before any page,
        // hidden until it is needed as their common background.
        content.popUp.Background = content.canvas.With(content.popUp).AddDimmer().FadesIn().Hidden().SceneObject;
        content.Welcome();
        content.Details();
        content.Choices();
        content.Saved();
        content.Consequences();
        content.Reminder();
        return content.popUp;
    }

    /// <summary>
    /// The first page of a first launch. Its two statements are tick boxes, while ads and analytics
    /// have none, since ACCEPT ALL answers for both.
    /// </summary>
    private void Welcome()
    {
        var page = welcome;
        var sheet = Sheet(page, STATE.FIRST_OPEN, "YOUR PRIVACY");
        sheet.AddIcon(ConsentArt.Shield, 112);
        // The mark @% in the text is where the fact goes; Say hands the text to the pop-up for
        // that.
        Say(KEY_TO_REPLACE.APP_NAME, sheet.AddText("Welcome to @%!", TextStyle.Heading));
        sheet.AddParagraph("May we tailor ads to you, and note some details of your device? "
            + "You get the whole game either way.");
        // Goes straight to the details through SwitchPage, because both of the page's own click
        // states are taken by the answers below.
        sheet.AddLink("Tell me more").OnClick(popUp.SwitchPage, STATE.FIRST_OPEN_SURE);

        var statements = sheet.AddBox(Palette.Mist, 20).Wide().Height(0).Column(8, Insets.Symmetric(0, 14)).FitHeight();
        page.YearOldToggle = statements.AddStatement(CONSENT_TARGET.COPPA, "I am 16 or older");
        page.AgreeToggle = statements.AddStatement(CONSENT_TARGET.ALREADY_READ, "I have read the above");
        // An implied toggle is a hidden image without a click handler: it names the target, and
        // the player cannot switch it here.
        page.AdsToggle = sheet.AddImplied(CONSENT_TARGET.ADS);
        page.AnalyticsToggle = sheet.AddImplied(CONSENT_TARGET.ANALYTICS);
        sheet.AddParagraph(
            "Under 16? Untick the first box, then LET ME CHOOSE, and leave both choices empty.", TextStyle.Caption);
        sheet.AddAnswers("ACCEPT ALL", page.MainClick, "LET ME CHOOSE", page.SecondaryClick);
        // Finds the button by the label given to AddAnswers just above. Single throws unless
        // exactly one button of the sheet has this name, so a new label must be changed in both
        // places.
        page.AcceptButton = sheet.GetAllInChildren<Button>().Single(button => button.Name == "ACCEPT ALL");
    }

    /// <summary>
    /// Offers the same two answers as the welcome, but without tick boxes: the four targets are
    /// implied, and the paragraph puts into words what accepting states.
    /// </summary>
    private void Details()
    {
        var page = new GDPRFirstSurePage { MainClickState = STATE.NONE, SecondClickState = STATE.CONSENT_CHOICE };
        var sheet = Sheet(page, STATE.FIRST_OPEN_SURE, "WHAT WE ASK");
        AddBackToWelcome(page);
        sheet.AddFact(ConsentArt.Target, "Tailored ads", TailoredAds);
        sheet.AddFact(ConsentArt.Chart, "Device details", DeviceDetails);
        sheet.AddFact(Icons.Lock, "It all stays here", "In this version ads are placeholders, and nothing is sent.");
        Say(KEY_TO_REPLACE.ORGANISATION, sheet.AddParagraph(
            "By accepting, you tell @% that you are 16 or older. Our privacy policy:", TextStyle.Caption));
        AddPolicyLink(sheet);
        page.YearOldToggle = sheet.AddImplied(CONSENT_TARGET.COPPA);
        page.AgreeToggle = sheet.AddImplied(CONSENT_TARGET.ALREADY_READ);
        page.AdsToggle = sheet.AddImplied(CONSENT_TARGET.ADS);
        page.AnalyticsToggle = sheet.AddImplied(CONSENT_TARGET.ANALYTICS);
        sheet.AddAnswers("ACCEPT ALL", page.MainClick, "LET ME CHOOSE", page.SecondaryClick);
    }

    /// <summary>
    /// SAVE is the main click; the second click belongs to the close button and leads to ANYTHING,
    /// which leaves the pop-up without a page.
    /// </summary>
    private void Choices()
    {
        var page = new GDPRChooseConsentPage { MainClickState = STATE.NONE, SecondClickState = STATE.ANYTHING };
        var sheet = Sheet(page, STATE.CONSENT_CHOICE, "YOUR CHOICES");
        sheet.AddParagraph("Tick what you allow. Empty means no.");
        // Both choices are set to the stored answer whenever the page opens, so ticks that were
        // left unsaved do not survive a second visit.
        page.AdsToggle = sheet.AddChoice(CONSENT_TARGET.ADS, "Tailored ads", TailoredAds);
        page.AnalyticsToggle = sheet.AddChoice(CONSENT_TARGET.ANALYTICS, "Device details", DeviceDetails);

        // The statements are ticked on the welcome, and saved as the player left them there.
        page.YearOldToggle = welcome.YearOldToggle;
        page.AgreeToggle = welcome.AgreeToggle;
        sheet.AddParagraph(
            "Under 16? Make sure that both boxes are empty.\nLater changes count from the next launch.",
            TextStyle.Caption);
        sheet.AddButton("SAVE", width: 408, height: 68).OnClick(page.MainClick);
        // Needs the page to be registered already: Sheet puts it on the popup's own object, where
        // Require finds the Popup. WayBack below reads whether this button is active.
        page.BackButton = page.Require<Popup>().AddCloseButton().Named("CloseChoices").OnClick(page.SecondaryClick)
            .SceneObject;

        // A first launch may not close the question, but it may go back to where it began.
        page.With(new WayBack { close = page.BackButton, back = AddBackToWelcome(page) });
    }

    /// <summary>
    /// No click state in these pages names SURE, so the decision to show this page is not made
    /// here.
    /// </summary>
    private void Saved()
    {
        var page = new GDPRPopUpPage { MainClickState = STATE.NONE, SecondClickState = STATE.SURE_SURE };
        var sheet = Sheet(page, STATE.SURE, "SAVED");
        sheet.AddIcon(ConsentArt.Shield, 112);
        sheet.AddParagraph(
            "We will respect that. You can change your mind at any time, with the shield on the home screen.");
        sheet.AddAnswers("PLAY", page.MainClick, "WHAT CHANGES?", page.SecondaryClick);
    }

    /// <summary>
    /// Reached from SAVED by WHAT CHANGES?; its second answer returns to the choices, so the player
    /// can go round until PLAY ends it.
    /// </summary>
    private void Consequences()
    {
        var page = new GDPRPopUpPage { MainClickState = STATE.NONE, SecondClickState = STATE.CONSENT_CHOICE };
        var sheet = Sheet(page, STATE.SURE_SURE, "IF YOU SAY NO");
        sheet.AddFact(Icons.Basketball, "The same game", "Every level, skin and reward stays open to you.");
        sheet.AddFact(ConsentArt.Target, "Plain ads", "You see as many ads, but none is picked for you.");
        sheet.AddFact(
            ConsentArt.Chart, "Basic analytics", "Levels, menus, your answers and a device id are still noted.");
        sheet.AddAnswers("PLAY", page.MainClick, "CHANGE CHOICES", page.SecondaryClick);
    }

    /// <summary>Dismissing it only hides it: a close would bring it straight back.</summary>
    private void Reminder()
    {
        // The strip leaves the screen behind it in view, hence no background. REVIEW leads to the
        // choices, and the close button to ANYTHING.
        var page = new GDPRPopUpPage
        {
            needBackground = false,
            MainClickState = STATE.CONSENT_CHOICE,
            SecondClickState = STATE.ANYTHING,
        };
        // With 8 units of gap, 54 of height and 2 of border it reaches 64 units up, under the
        // floor of 78 that HomeScreen keeps for its own pieces. The strip's Button has no handler,
        // and a PressedScale of 1 keeps it from shrinking.
        var strip = canvas.AddBox(Palette.Ink, Pieces.Round).At(Anchor.Bottom, 0, 8).Sized(452, 54)
            .Bordered(Color.White.WithAlpha(0.35f), 2).Row(10, new(18, 0, 8, 0)).With(new Button { PressedScale = 1 })
            .SlidesIn(0, -60);
        strip.AddIcon(Signs.Shield, 26);
        strip.AddText("Data sharing is limited", TextStyle.Body with { Size = 20, Color = Color.White })
            .Aligned(Anchor.Left).Flex();
        strip.AddButton("REVIEW", ButtonStyle.Secondary, width: 110, height: 40).OnClick(page.MainClick);
        strip.AddRoundButton(Signs.Close, ButtonStyle.Quiet, 37).Named("DismissReminder").OnClick(page.SecondaryClick);
        // Register adds the page to the strip's own object, which is where ReminderDismissal looks
        // for it when a press lands outside.
        Register(page, STATE.NOTIFICATION, strip.With(new ReminderDismissal()));
    }

    /// <summary>The pages share one dimmer, so that it stays as they turn.</summary>
    private Image Sheet(GDPRPopUpPage page, STATE state, string title)
    {
        var popup = canvas.AddPopup(title, dims: false);
        popup.Body.Require<ColumnLayout>().Spacing = 14;
        Register(page, state, popup);
        return popup.Body;
    }

    /// <summary>
    /// The state is set and the root hidden before the page joins it, so whatever runs on joining
    /// finds both settled.
    /// </summary>
    private void Register(GDPRPopUpPage page, STATE state, Component root)
    {
        page.PageState = state;
        popUp.Pages.Add(root.Named(state.ToString()).Hidden().SceneObject.Add(page));
    }

    /// <summary>
    /// Call it after Sheet, as it finds the Popup on the page's own object. The returned object
    /// lets WayBack show or hide the button; Details ignores it and leaves the button shown.
    /// </summary>
    private SceneObject AddBackToWelcome(GDPRPopUpPage page) => page.Require<Popup>().Body
        .AddRoundButton(Signs.Back, ButtonStyle.Quiet, 54).Named("BackToWelcome").Floating()
        .CentredOn(Anchor.TopLeft, 14, -2).OnClick(popUp.SwitchPage, STATE.FIRST_OPEN).SceneObject;

    private void AddPolicyLink(Image sheet)
    {
        // The label begins as the bare placeholder and gets its words through Say, while the url
        // for the click comes from the defaults of a new GDPRConfig.
        var link = sheet.AddLink(Placeholder).Named("PrivacyPolicy");
        var label = link.GetInChildren<Text>()!;
        Say(KEY_TO_REPLACE.ACCOUNT_PRIVACY_LINK, label);
        var policy = new URLLinkBehaviour { url = new GDPRConfig().linkToPrivacy, Label = label };
        link.With(policy).OnClick(policy.GoToUrl);
    }

    /// <summary>
    /// Records one text under the fact that it shows; the text itself is not changed here.
    /// </summary>
    private void Say(KEY_TO_REPLACE fact, Text text) =>
        popUp.Fields.Add(new FieldApplier { KeytoReplace = fact, texts = [text] });
}
