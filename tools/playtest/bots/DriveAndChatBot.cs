/*
 * Both bots build a new TextingDriver for each script and choose which of its routes to play; the
 * driving and answering happen there.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGameCreative;

namespace Swervolane.Playtest;

public sealed class DriveAndChatBot : Bot<GeneralMiniGame>
{
    protected override IEnumerable<Gesture> Win(GeneralMiniGame game) => Driver(game).DriveAndAnswer(wisely: true);

    /// <summary>
    /// The choice is drawn on each call, so a restarted script may change from crashing to
    /// answering badly.
    /// </summary>
    protected override IEnumerable<Gesture> Lose(GeneralMiniGame game) =>
        Dice.Chance(0.5f) ? Driver(game).Crash() : Driver(game).DriveAndAnswer(wisely: false);

    private static TextingDriver Driver(GeneralMiniGame game) => new(game, game.playerController, game.inGameUIController);
}

public sealed class ExtendedDriveAndChatBot : Bot<GeneralMiniGameCreative>
{
    protected override IEnumerable<Gesture> Win(GeneralMiniGameCreative game) => Driver(game).DriveAndAnswer(wisely: true);

    /// <summary>
    /// The order matters: Mode1 crashes whatever swervolaneCanFail says, wrong answers come next,
    /// and leaving the road needs a PlayerFaller in the level. With none of these the level cannot
    /// be lost.
    /// </summary>
    protected override IEnumerable<Gesture>? Lose(GeneralMiniGameCreative game) =>
        GameData.swervolaneModeType == GameData.SwervolaneModeType.Mode1 ? Driver(game).Crash()
        : GameData.swervolaneCanFail ? Driver(game).DriveAndAnswer(wisely: false)
        : game.Node.GetInChildren<PlayerFaller>() is not null ? Driver(game).LeaveTheRoad()
        : null;

    private static TextingDriver Driver(GeneralMiniGameCreative game) =>
        new(game, game.playerController, game.inGameUIController);
}
