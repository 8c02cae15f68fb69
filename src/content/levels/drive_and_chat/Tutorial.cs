using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Content.Levels;

/// <summary>The hands of the first level, each with a line that says what it means.</summary>
internal static class Tutorial
{
    private const float OnWheel = 375;
    private const float BesidePhone = 245;

    // Beside the phone the hint sits low, below the edge where the rewarded balloon floats.
    private const float OverWheel = 540;
    private const float BelowBalloon = 300;

    public static BaseMiniGameUI Panel(RectNode panel) => new GeneralMiniGameCreativeUI
    {
        tutorialSlider = panel.Add(Steering(BesidePhone, BelowBalloon)),
        tutorialTap = panel.Add(Answering()),
    };

    /// <summary>Shows a steering hand until the level starts, so that the first touch is a drag.</summary>
    public static void AddStartHint(SceneObject root, BaseMiniGame game)
    {
        var hint = root.Add(Ui.ScreenCanvas()).Node.Add(Steering(OnWheel, OverWheel));
        game.OnMiniGameStarted += _ => hint.Node.Active = false;
    }

    private static TutorialSliderWidget Steering(float x, float y)
    {
        var hint = Hints.Slider(distance: 220).At(Anchor.BottomLeft, x, y).Pivoted(Anchor.Center);
        var plate = hint.Node.Add(Plate("Drag to steer!", "DriveDragToSteer", roomBelow: 100)).At(0, 90);
        plate.SiblingIndex = 0;
        plate.Add(Ui.Picture(Icons.Arrow, 70)).At(170, -90);
        plate.Add(Ui.Picture(Icons.Arrow, 70), turn: new(0, 0, 180)).At(-170, -90);
        return hint;
    }

    private static TutorialTapWidget Answering()
    {
        var hint = Hints.Tap().At(Anchor.BottomLeft).Pivoted(Anchor.Center);

        // It comes from the side and points at the button's near end, where it hides no words.
        hint.handImage.At(-195, 0).Node.LocalEuler = new(0, 0, -75);
        hint.Node.Add(Plate("Tap to reply!", "DriveTapToReply")).At(-530, 200);
        return hint;
    }

    private static RectNode Plate(string text, string key, float roomBelow = 0)
    {
        var plate = Ui.Patch(Palette.Ink.WithAlpha(0.8f), 48).Sized(440, 210 + roomBelow).RectNode;
        plate.Add(Ui.Heading(text, 76)).Fill(new(16, 12 + roomBelow, 16, 12)).Localized(key);
        return plate;
    }
}
