/*
 * Builds the closing page of the dating app, hidden, and returns the parts that the game needs to
 * reveal it. AddTo makes two full pages, one for a match and one for a miss, and a single portrait
 * frame that serves both. Revealing it takes two steps, because the group starts at zero alpha and
 * both pages start inactive. Order among siblings decides what covers what, so the frame is added
 * after the pages.
 */
namespace Swervolane.Content.Levels;

/// <summary>The dating app's last screen: one portrait, over the art for a match or for a match that got away.</summary>
internal sealed record MatchScreen(CanvasGroup Group, Image Portrait, SceneObject Match, SceneObject Mismatch)
{
    private const float PortraitY = 110;

    public static MatchScreen AddTo(RectNode screen)
    {
        // While hidden it must not block raycasts, or it would swallow the swipes meant for the
        // cards. The top inset leaves the app's bar uncovered.
        var group = screen.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }).Fill(new(0, 0, 0, Apps.BarHeight));
        var match = AddPage(group.Node, DatingAppContent.Brand, Palette.Orange.Paler(0.2f), "DatingApp6", "DatingApp7");
        // AddPage has already added the texts, so the rays and then the hearts are moved to the
        // front of the child list to be drawn behind them.
        match.Add(Widgets.SunRays(Color.White.WithAlpha(0.3f), 1100)).At(0, PortraitY).Node.SiblingIndex = 0;
        match.Add(RisingHearts(), at: new(0, -720, 0)).Node.SiblingIndex = 1;
        var mismatch = AddPage(group.Node, Palette.Violet.Darker(0.55f), Tones.Glass, "DatingApp8", "DatingApp9");

        var frame = group.Node.Add(Ui.Disc(Color.White, 520)).At(0, PortraitY).Node;
        var window = frame.AddRect("Portrait").Sized(486).With(new ClipArea { CornerRadius = float.MaxValue });
        // Keeps the shape of a card's photo, 658 by 724: 486 * 724 / 658 is about 535. The surplus
        // height is cut by the round window.
        var portrait = window.Add(Ui.Picture(Sprite.Circle, 0)).Sized(486, 535).At(0, -10);
        AddBadge(match, Sprites.Load("dating/logo"));
        AddBadge(mismatch, Sprites.Load("dating/broken_heart"));
        return new(group, portrait, match, mismatch);
    }

    private static RectNode AddPage(SceneObject parent, Color top, Color bottom, string titleKey, string lineKey)
    {
        var page = parent.Add(Ui.Gradient(top, bottom)).RectNode.With(new ClipArea());
        page.Add(Ui.Heading("", 94)).Dock(Anchor.Top, 190, new(30, 60)).Localized(titleKey);
        page.Add(Ui.Heading("", 54)).Dock(Anchor.Bottom, 150, new(50, 70)).Localized(lineKey);
        page.Active = false;
        return page;
    }

    private static void AddBadge(SceneObject page, Sprite heart) =>
        page.AddRect("Badge").At(0, -300).Add(Ui.Picture(heart, 240)).Node.Bobbing(8, 1.2f);

    /// <summary>
    /// Hearts start below the centre and cover between 380 * 2.2 = 836 and 620 * 3 = 1860 units,
    /// shrinking away in the last fifth of their life.
    /// </summary>
    private static ParticleEmitter RisingHearts() => new()
    {
        PlaysOnEnable = true,
        IsLooping = true,
        IsLocal = true,
        Rate = 12,
        Shape = EmitterShapes.Box(new(750, 0, 0)),
        Lifetime = (2.2f, 3),
        Speed = (380, 620),
        Size = (40, 110),
        Angle = (-25, 25),
        Sprite = Sprites.Load("dating/heart"),
        Colors = [Color.White.WithAlpha(0.55f), Palette.Pink.Paler(0.3f)],
        SizeOverLife = new Curve((0, 1), (0.8f, 1), (1, 0)),
    };
}
