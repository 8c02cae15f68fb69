/*
 * Gives testers live access to settings held by the mini game controller and GameData. Each row in
 * Entries pairs a reader with a step action, and the Next helpers work out the following value
 * with wrap-around. Setters write straight to the running objects, so whatever reads those fields
 * next sees the change.
 */
using MiniGame.Commons;

namespace Swervolane.Game.Framework;

/// <summary>What a tester can change from the debug console. Nothing here is stored.</summary>
public static class DebugOptions
{
    public static bool EnableLevelTesting
    {
        get => Controller.enableLevelTesting;
        set => Controller.enableLevelTesting = value;
    }

    public static int TestLevelId
    {
        get => Controller.testMiniGameId;
        set => Controller.testMiniGameId = value;
    }

    public static bool IsActiveEnvironmentOnMiniGame
    {
        get => Data.isActiveEnvironmentOnMiniGames;
        set => Data.isActiveEnvironmentOnMiniGames = value;
    }

    public static ChatPhone.CanvasType ChatPhoneType
    {
        get => Data.chatPhoneType;
        set => Data.chatPhoneType = value;
    }

    public static GameData.SwervolaneModeType SwervolaneModeType
    {
        get => Data.swervolaneModeType;
        set => Data.swervolaneModeType = value;
    }

    public static bool SwervolaneCanFail
    {
        get => Data.swervolaneCanFail;
        set => Data.swervolaneCanFail = value;
    }

    /// <summary>The console's rows. Each steps to its next value when it is pressed.</summary>
    public static IReadOnlyList<DebugEntry> Entries { get; } =
    [
        new(nameof(EnableLevelTesting), () => EnableLevelTesting, _ => EnableLevelTesting ^= true),
        new(nameof(TestLevelId), () => TestLevelId,
            step => TestLevelId = Next(Controller.miniGames.Select(row => row.levelId), TestLevelId, step)),
        new(nameof(ResetLevel), null, _ => ResetLevel()),
        new(nameof(IsActiveEnvironmentOnMiniGame), () => IsActiveEnvironmentOnMiniGame,
            _ => IsActiveEnvironmentOnMiniGame ^= true),
        new(nameof(ChatPhoneType), () => ChatPhoneType, step => ChatPhoneType = Next(ChatPhoneType, step)),
        new(nameof(SwervolaneModeType), () => SwervolaneModeType, step => SwervolaneModeType = Next(SwervolaneModeType, step)),
        new(nameof(SwervolaneCanFail), () => SwervolaneCanFail, _ => SwervolaneCanFail ^= true),
    ];

    /// <summary>
    /// Looked up on each use, not cached, because GameManager.Instance is cleared on a reset. It
    /// also lets Entries be built before a GameManager exists, since its lambdas run only when
    /// called.
    /// </summary>
    private static MiniGameController Controller => GameManager.Instance.miniGameController;

    private static GameData Data => GameManager.Instance.gameData;

    public static void ResetLevel()
    {
        // Before loading is over the levels are not initialised, so a press does nothing then.
        if (GameManager.Instance.IsLoadingFinished)
            GameManager.Instance.RetryGameplay(fromReward: false, isInstantRestart: true);
    }

    /// <summary>
    /// Enum values are stepped in numeric order, whatever order they are declared in.
    /// </summary>
    private static T Next<T>(T current, int step)
        where T : struct, Enum => Next(Enum.GetValues<T>(), current, step);

    /// <summary>
    /// The choices must hold at least one item, because their count is the divisor.
    /// </summary>
    private static T Next<T>(IEnumerable<T> choices, T current, int step)
    {
        var ordered = choices.Order().ToList();
        // Adding the count keeps the sum from going negative: of three items, index 0 with step -1
        // gives 2, and index 2 with step +1 gives 0. A current value that is not listed counts as
        // -1 going up, which leads to the first item, and as 0 going down, which leads to the
        // last.
        return ordered[(Math.Max(ordered.IndexOf(current), step > 0 ? -1 : 0) + step + ordered.Count) % ordered.Count];
    }
}

/// <param name="Read">The value to show; null for an action.</param>
/// <param name="Step">Moves the value on by +1 or -1, or runs the action.</param>
public sealed record DebugEntry(string Name, Func<object>? Read, Action<int> Step);
