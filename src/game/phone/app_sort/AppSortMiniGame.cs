/*
 * Runs one round of sorting icons into folders, leaving the rules to the board and handling the
 * framing around it. Preparation deals the board and subscribes to its events. The start plays the
 * instruction, whose callback shows the hint and only then activates the board. From there the
 * board reads the finger itself, while this class hides the hint and turns the board's events into
 * haptics. When the board reports its end, the handlers are removed, the points are given and the
 * exit begins.
 */
namespace Swervolane.Game.Phone;

/// <summary>Tidy the home screen: give each app a folder of its own.</summary>
public sealed class AppSortMiniGame : StagedMiniGame
{
    private const int Points = 150;
    private const float EndDelay = 1;

    public required SortBoxClusterManager sortBoxClusterManager;
    public required InstructionSequence instruction;

    /// <summary>The board is dealt so that the move which the hint shows sorts a cluster.</summary>
    public bool isTutorialLevel;
    public float dragFollowSpeed;

    private bool _isShowingTutorial;

    /// <summary>Where the hand picks and where it drops, as points of the viewport.</summary>
    public event Action<Vector2, Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    protected override void OnMiniGamePrepare()
    {
        var board = sortBoxClusterManager;
        board.Initialize(miniGameCamera, dragFollowSpeed, isTutorialLevel);
        board.OnSortingMiniGameFinished += FinishGame;
        // Subscribed after Initialize, which already judges the clusters once, so a cluster that
        // is dealt sorted gives no haptic.
        board.OnAClusterSorted += SortBoxClusterManager_OnAClusterSorted;
        board.OnItemPickedReleasedHapticRequested += SortBoxClusterManager_OnItemPickedReleasedHapticRequested;
        StartAfterEntrance();
    }

    protected override void OnMiniGameStart() => StartEntranceSequence();

    protected override void OnTick()
    {
        // Any press ends the hint, even one that misses every icon; the board reads the same press
        // and may pick an item with it.
        if (!_isShowingTutorial || !InputHandler.GetMouseButtonDown())
            return;

        _isShowingTutorial = false;
        OnHideTutorial?.Invoke();
    }

    private void StartEntranceSequence() => instruction.Play(() =>
    {
        StartTutorial();
        // Until this call the board ignores the finger, so nothing can be dragged while the
        // instruction plays.
        sortBoxClusterManager.Activate();
    });

    private void StartTutorial()
    {
        var (from, to) = sortBoxClusterManager.TutorialMove;
        _isShowingTutorial = true;
        OnShowTutorial?.Invoke(ViewportPoint(from), ViewportPoint(to));
    }

    private Vector2 ViewportPoint(SortBox box) => miniGameCamera.WorldToViewport(box.Node.Position).XY;

    private void SortBoxClusterManager_OnAClusterSorted() => PlayHaptic("Cluster completed Haptic", HapticPattern.Success);

    private void SortBoxClusterManager_OnItemPickedReleasedHapticRequested() =>
        PlayHaptic("Item picked/released Haptic", HapticPattern.Selection);

    private void PlayHaptic(string logLine, HapticPattern pattern)
    {
        Log.Info(logLine);
        Vibrate(pattern);
    }

    private void FinishGame()
    {
        var board = sortBoxClusterManager;
        // The last cluster's success haptic has already played, because a cluster raises its
        // sorted event before the status event that ends the board.
        board.OnSortingMiniGameFinished -= FinishGame;
        board.OnAClusterSorted -= SortBoxClusterManager_OnAClusterSorted;
        board.OnItemPickedReleasedHapticRequested -= SortBoxClusterManager_OnItemPickedReleasedHapticRequested;
        GainGamePoints(Points);
        FinishWithExit(EndDelay);
    }
}
