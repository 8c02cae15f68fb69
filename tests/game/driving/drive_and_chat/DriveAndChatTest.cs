/*
 * Holds the moves shared by the phone and drive tests: a tap on the wheel starts the drive,
 * answers wait for their button, and Outcome plays on until the level is won or lost.
 */
using MiniGame.GeneralMiniGame.UI;

namespace Swervolane.Game.Tests;

public abstract class DriveAndChatTest : GameTest
{
    protected static readonly Vector2 Wheel = new(260, 560);

    /// <summary>
    /// Inactive rows are included, so bubbles that are hidden count too.
    /// </summary>
    protected static string[] Bubbles(InGameUIController phone) =>
        [.. phone.Node.GetAllInChildren<TextPrefab>(includeInactive: true).Select(row => row.text.Text)];

    protected void StartDriving() => Do(Tap(Wheel));

    protected void Answer(UIButton button)
    {
        Play.WaitUntil(() => button.isActive, "the answers");
        Do(Tap(button));
    }

    protected bool? Outcome()
    {
        Play.PlayLevel(() => []);
        Play.WaitUntil(() => Play.HasWon is not null, "the level's end");
        return Play.HasWon;
    }
}
