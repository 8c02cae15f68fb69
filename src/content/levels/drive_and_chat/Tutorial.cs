using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>The hands of the first level, each with a line that says what it means.</summary>
internal static class Tutorial
{
    private static readonly Vector2 OnWheel = new(375, 680);

    public static BaseMiniGameUI Panel(RectNode panel) => new GeneralMiniGameCreativeUI
    {
        tutorialSlider = panel.Add(Steering()),
        tutorialTap = panel.Add(Answering()),
    };

    /// <summary>Shows a steering hand until the level starts, so that the first touch is a drag.</summary>
    public static void AddStartHint(SceneObject root, BaseMiniGame game)
    {
        var hint = root.Add(Ui.ScreenCanvas()).Node.Add(Steering());
        game.OnMiniGameStarted += _ => hint.Node.Active = false;
    }

    private static TutorialSliderWidget Steering()
    {
        var hint = Hints.Slider(distance: 380).At(Anchor.BottomLeft, OnWheel.X, OnWheel.Y).Pivoted(Anchor.Center);
        var track = hint.Node.Add(Ui.Pill(560, 110, Palette.Ink.WithAlpha(0.7f))).Node;
        track.SiblingIndex = 0;
        track.Add(Ui.Picture(Icons.Arrow, 76)).At(220, 0);
        track.Add(Ui.Picture(Icons.Arrow, 76), turn: new(0, 0, 180)).At(-220, 0);
        hint.Node.Add(Ui.Heading("Drag to steer!", 76)).Sized(680, 110).At(0, 125).Localized("DriveDragToSteer");
        return hint;
    }

    private static TutorialTapWidget Answering()
    {
        var hint = Hints.Tap().At(Anchor.BottomLeft).Pivoted(Anchor.Center);

        // It points at the button's near end, where it hides no words.
        hint.handImage.At(-205, 0);
        hint.Node.Add(Ui.Heading("Tap to reply!", 84)).Sized(450, 230).At(-535, 140).Localized("DriveTapToReply");
        return hint;
    }
}
