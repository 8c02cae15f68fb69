namespace Swervolane.Content.Shell;

/// <summary>The consent question and its second chance. Saying no is as easy as saying yes.</summary>
internal static class ConsentScreen
{
    private const float CardWidth = 960;
    private const float Margin = 56;
    private const float HalfWidth = 410;

    public static PrivacyPolicyPanel Build()
    {
        var screen = MarketingScene.ModalScreen(ScreenOrder.Consent);
        screen.Add(Ui.Backdrop());

        var main = Card(screen, 1300, Sprites.Load("marketing/shield"));
        var title = main.Add(Ui.Heading("", 76, Palette.Sun)).Dock(Anchor.Top, 200, new(Margin, 130));
        main.Add(Ui.Body("May we use data about your device and how you play? It is used to:").Localized("ConsentQuestion"))
            .Dock(Anchor.Top, 190, new(Margin, 340));
        Purpose(main, 0, Icons.Star, Ui.Body("Make the levels better").Localized("ConsentForAnalytics"));
        Purpose(main, 1, Icons.Video, Ui.Body("Show ads that suit you").Localized("ConsentForAds"));
        Purpose(main, 2, Icons.Heart, Ui.Body("Learn how you found us").Localized("ConsentForAttribution"));

        var second = Card(screen, 1020, Emoji.Picture(Emoji.Think));
        second.Add(Ui.Heading("Are you sure?", 88, Palette.Sun).Localized("ConsentSure")).Dock(Anchor.Top, 130, new(Margin, 140));
        var reassurance = "The game is the same either way. You will still see ads, but they will not be chosen for you.";
        second.Add(Ui.Body(reassurance).Localized("ConsentEitherWay")).Dock(Anchor.Top, 320, new(Margin, 290));

        return screen.Attach(new PrivacyPolicyPanel
        {
            greeting = LocalizationManager.GetText("ConsentGreeting", "Thanks for Playing"),
            productName = "Swervolane",
            titleText = title,
            mainPanel = main,
            mainPanelRejectButton = Reject(main),
            mainPanelAcceptButton = Accept(main),
            mainPanelTermsOfUseButton = TermsOfUse(main),
            mainPanelPrivacyPolicyButton = PrivacyPolicy(main),
            secondChancePanel = second,
            secondChancePanelRejectButton = Reject(second),
            secondChancePanelAcceptButton = Accept(second),
            secondChancePanelTermsOfUseButton = TermsOfUse(second),
            secondChancePanelPrivacyPolicyButton = PrivacyPolicy(second),
        });
    }

    private static RectNode Card(SceneObject screen, float height, Sprite crest)
    {
        var card = screen.Add(Ui.Card(CardWidth, height)).At(0, -40).With(new UnpausedMotion());
        card.Add(Ui.Picture(crest, 260)).At(0, height / 2 + 10).Node.Attach(new UnpausedMotion { rockDegrees = 5 });
        return card;
    }

    private static void Purpose(RectNode card, int row, Sprite icon, Label text)
    {
        var strip = card.Add(Ui.Patch(Palette.Sky.Paler(0.7f), 36)).Dock(Anchor.Top, 108, new(Margin, 550 + row * 122)).Node;
        strip.Add(Ui.Picture(icon, 80)).At(Anchor.Left, 24);
        strip.Add(text).Fill(new(128, 0, 24, 0)).Alignment = Anchor.Left;
    }

    private static Button Reject(RectNode card) =>
        card.Add(Ui.Button("Reject", Palette.Blue).Localized("Reject")).Sized(HalfWidth, 160).At(Anchor.BottomLeft, Margin, 180);

    private static Button Accept(RectNode card) => card.Add(Ui.Button("Accept", Palette.Green).Localized("Accept"))
        .Sized(HalfWidth, 160).At(Anchor.BottomRight, -Margin, 180);

    private static Button TermsOfUse(RectNode card) =>
        card.Add(Link("Terms of use", MarketingSDK.GDPRController.HasTermsOfUsePage).Localized("TermsOfUse"))
            .At(Anchor.BottomLeft, Margin - 30, 44);

    private static Button PrivacyPolicy(RectNode card) =>
        card.Add(Link("Privacy policy", MarketingSDK.GDPRController.HasPrivacyPolicyPage).Localized("PrivacyPolicy"))
            .At(Anchor.BottomRight, 30 - Margin, 44);

    private static Button Link(string caption, bool hasPage)
    {
        var link = new Button().Sized(HalfWidth + 60, 112);
        link.Node.Add(new Image(color: Color.Clear)).Fill();
        link.Node.Add(Ui.Body(caption, 36, Palette.Blue.Darker(0.2f))).Fill().Wraps = false;
        link.Node.Active = hasPage;
        return link;
    }
}
