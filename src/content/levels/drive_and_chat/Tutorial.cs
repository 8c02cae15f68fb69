using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>The hands of the first level, each with a line that says what it means.</summary>
internal static class Tutorial
{
    private static readonly Vector2 OnWheel = new(375, 560);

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
        var track = hint.Node.Add(Ui.Patch(Palette.Ink.WithAlpha(0.7f), 48)).Sized(660, 230).At(0, 52).Node;
        track.SiblingIndex = 0;
        track.Add(Ui.Picture(Icons.Arrow, 76)).At(260, -52);
        track.Add(Ui.Picture(Icons.Arrow, 76), turn: new(0, 0, 180)).At(-260, -52);
        track.Add(Ui.Heading("Drag to steer!", 72)).Dock(Anchor.Top, 110, new(24, 6)).Localized("DriveDragToSteer");
        return hint;
    }

    private static TutorialTapWidget Answering()
    {
        var hint = Hints.Tap().At(Anchor.BottomLeft).Pivoted(Anchor.Center);

        // It comes from the side and points at the button's near end, where it hides no words.
        hint.handImage.At(-195, 0).Node.LocalEuler = new(0, 0, -75);
        var plate = hint.Node.Add(Ui.Patch(Palette.Ink.WithAlpha(0.7f), 48)).Sized(440, 210).At(-530, 200).Node;
        plate.Add(Ui.Heading("Tap to reply!", 76)).Fill(16).Localized("DriveTapToReply");
        return hint;
    }
}
