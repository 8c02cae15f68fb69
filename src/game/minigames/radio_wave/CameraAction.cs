/*
 * Snaps the camera to its first placement on creation, then eases it to the other two when the
 * level calls GameStart and, once the radio is tuned, FinalLook. Each arrival raises an event, and
 * the last one leads the level to finish.
 */
namespace _RadioWaveMiniGame.Scripts;

/// <summary>The game camera's three stops: the view of the car, the close-up of the radio and the look at the car ahead.</summary>
public sealed class CameraAction : Component
{
    private const float ZoomMoveSeconds = 1;
    private const float ZoomTurnSeconds = 0.6f;
    private const float FinalMoveSeconds = 1.5f;
    private const float FinalTurnSeconds = 1.3f;

    public required SceneObject initalPlacement;
    public required SceneObject radioViewPlacement;
    public required SceneObject finalLookToCarPlacement;

    public Camera cam = null!;

    /// <summary>
    /// Raised only after FinalLook, so the level can subscribe after calling GameStart.
    /// </summary>
    public event Action? CameraFinishPlacementDone;

    public event Action? CameraZoomedFinished;

    protected override void OnCreate()
    {
        cam = Node.Require<Camera>();
        GamePreparation();
    }

    public void GamePreparation() => (Node.Position, Node.Euler) = (initalPlacement.Position, initalPlacement.Euler);

    public void GameStart() => MoveTo(radioViewPlacement, ZoomMoveSeconds, ZoomTurnSeconds, () => CameraZoomedFinished?.Invoke());

    public void FinalLook() =>
        MoveTo(finalLookToCarPlacement, FinalMoveSeconds, FinalTurnSeconds, () => CameraFinishPlacementDone?.Invoke());

    private void MoveTo(SceneObject placement, float moveSeconds, float turnSeconds, Action arrived)
    {
        // Arrival hangs on the move alone, so keep each turn shorter (0.6 against 1 second, 1.3
        // against 1.5), or the event comes mid-turn.
        Node.MoveTo(placement.Position, moveSeconds).OnComplete(arrived);
        Node.RotateTo(placement.Euler, turnSeconds);
    }
}
