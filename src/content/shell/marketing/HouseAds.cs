using Vendrel.MarketingSDK.Services;

namespace Swervolane.Content.Shell;

/// <summary>Advertisements for products that do not exist.</summary>
public static class HouseAds
{
    public const float BannerHeight = 110;

    private static readonly Product Soda = new("Glugglebop", "soda", "The soda that giggles!", Palette.Pink, Palette.Violet);

    private static readonly Product[] Products =
    [
        new("Dozzlepuff", "pillow", "A cloud for your head.", Palette.Violet, Palette.Blue.Darker(0.45f)),
        new("Sockzoomer", "sock", "The sock that flies home!", Palette.Sky, Palette.Blue),
        Soda,
    ];

    public static HouseAd FullScreen()
    {
        var screen = MarketingScene.ModalScreen(ScreenOrder.Advertisements);
        var creatives = Array.ConvertAll(Products, product => screen.Add(Poster(product)));
        var want = screen.Add(Ui.Button("I want one!", Palette.Green).Localized("AdWant")).Sized(720, 180).At(0, -620);
        want.OnClick += () => want.Caption.Text = LocalizationManager.GetText("AdMadeUp", "We made it up!");
        screen.Add(AdTag()).At(Anchor.TopLeft, 40, -68);
        return screen.Attach(new HouseAd
        {
            creatives = creatives,
            clickButton = want,
            closeButton = CloseButton(screen),
            progress = Ui.Bar(screen.AddRect("Progress").Sized(560, 52).At(Anchor.Top, 40, -80), Palette.Sun),
            rewardPendingNote =
                Note(screen, Icons.Video, Ui.Heading("Watch to the end for your reward", 44).Localized("AdWatch")),
            rewardEarnedNote = Note(screen, Icons.Right, Ui.Heading("Reward earned!", 56).Localized("AdRewardEarned")),
        });
    }

    public static HouseBanner Banner()
    {
        var screen = Ui.ScreenCanvas(ScreenOrder.Banner).Node;
        var button = screen.Add(new Button()).Dock(Anchor.Bottom, BannerHeight);
        var strip = button.Node;
        var background = strip.Add(new Image()).Fill();
        strip.Add(Ui.Gradient(Soda.Top.Paler(0.6f), Soda.Top.Paler(0.3f)));
        var picture = strip.Add(Ui.Picture(Soda.Picture, 102)).At(-470, 0).Node;
        strip.Add(Ui.Heading(Soda.Name, 48, Palette.Sun)).Sized(300, 100).At(Anchor.Left, 120);
        strip.Add(Slogan(Ui.Body(Soda.Slogan, 36), Soda)).Fill(new(430, 4, 200, 4));
        strip.Add(AdTag()).Sized(180, 60).At(Anchor.Right, -12);
        button.OnClick += () => picture.PunchRotation(new(0, 0, 25), 0.5f).Unscaled();
        return screen.Attach(new HouseBanner { creativeID = Soda.Name, background = background, button = button });
    }

    /// <summary>A coloured backdrop with turning rays, a name, a picture and a slogan.</summary>
    internal static RectNode Poster(Color top, Color bottom, Label name, Sprite picture, Label slogan)
    {
        var poster = new RectNode(name.Text).Fill();
        poster.Add(Ui.Gradient(top, bottom));
        var rays = poster.Add(Ui.Picture(Sprites.Load("ui/rays"), 1900)).At(0, 60);
        rays.Color = Color.White.WithAlpha(0.35f);
        rays.Node.Attach(new UnpausedMotion { spinDegreesPerSecond = -12 });
        poster.Add(name).At(0, 590).Node.Attach(new UnpausedMotion { rockDegrees = -1.5f });
        poster.Add(Ui.Picture(picture, 760)).At(0, 80).Node.Attach(new UnpausedMotion { rockDegrees = 6 });
        poster.Add(slogan).Sized(940, 190).At(0, -400);
        return poster;
    }

    internal static Button CloseButton(SceneObject screen) =>
        screen.Add(Ui.IconButton(Icons.Cross, Palette.Coral)).At(Anchor.TopRight, -36, -40);

    private static RectNode Poster(Product product) => Poster(
        product.Top, product.Bottom, Ui.Heading(product.Name, 144, Palette.Sun), product.Picture,
        Slogan(Ui.Heading(product.Slogan, 68), product));

    private static Label Slogan(Label label, Product product) => label.Localized($"AdSlogan_{product.Key}");

    private static Image AdTag()
    {
        var tag = Ui.Pill(220, 76);
        tag.Node.Add(Ui.Body("Ad", 36, Color.White).Localized("Ad")).Fill();
        return tag;
    }

    private static SceneObject Note(SceneObject screen, Sprite icon, Label text)
    {
        var note = screen.Add(Ui.Pill(960, 120)).At(0, -830).Node.With(new UnpausedMotion());
        note.Add(Ui.Picture(icon, 88)).At(Anchor.Left, 28);
        note.Add(text).Fill(new(130, 0, 40, 0));
        return note;
    }

    private sealed record Product(string Name, string Key, string Slogan, Color Top, Color Bottom)
    {
        public Sprite Picture => Sprites.Load($"marketing/{Key}");
    }
}
