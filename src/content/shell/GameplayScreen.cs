/*
 * Builds the screen shown during play. The panels of the mini games go in first, then the level
 * plate, the two header texts and the rewarded balloon, all of which are handed to one
 * GameplayPanel.
 */
namespace Swervolane.Content.Shell;

internal static class GameplayScreen
{
    public static GameplayPanel Build()
    {
        var screen = ScreenOrder.NewScreen("Gameplay");
        // BuildPanel already returns this type, so OfType serves only to drop nulls: content
        // without a panel adds nothing.
        foreach (var panel in MiniGameContent.All.Select(content => content.BuildPanel()).OfType<BaseMiniGameUI>())
            screen.Add(panel);

        var levelPlate = screen.Add(Ui.Pill(330, 92)).At(Anchor.TopLeft, 36, -56).Node;
        return screen.Attach(new GameplayPanel
        {
            levelText = levelPlate.Add(Ui.Heading("", 54)).Fill(new(26, 0)),
            gameInfoText = screen.Add(Ui.Heading("", 58)).Sized(960, 90).At(Anchor.Top, 0, -Level.HeaderHeight + 20),
            instructionText = screen.Add(Ui.Heading("", 80)).Sized(960, 230).At(Anchor.Top, 0, -Level.HeaderHeight - 80),

            // It keeps to one edge, where it hides neither a chat, a phone's screen nor the player's lane.
            rewardedBalloon = screen.AddRect("Balloon's sky").Sized(50, 220).At(Anchor.Left, 62, -190).Add(Balloon()),
        });
    }

    private static RewardedBalloon Balloon()
    {
        // Anchored at the bottom left with a centred pivot, the balloon has its position measured
        // from the corner of its sky to its own middle. It starts inactive.
        var root = new RectNode("Balloon") { Active = false }.Sized(150, 200).At(Anchor.BottomLeft).Pivoted(Anchor.Center);
        var picture = root.Add(Ui.Picture(Sprites.Load("shell/balloon"), 250)).Node;
        picture.Add(Ui.Picture(Icons.Video, 76)).At(0, 44);
        picture.Add(Ui.Picture(Icons.Coin, 76)).At(0, -96);
        return root.With(new Button()).Attach(new RewardedBalloon { balloon = picture, speed = 0.7f });
    }
}
