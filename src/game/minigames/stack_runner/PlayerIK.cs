namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// The two hands passing the stack to the wall in turn: each grabs a piece from the stack, swings it up and lets it fly
/// to its brick place, and its grab starts the other hand's reach. The wall is done when both hands have thrown theirs.
/// </summary>
public sealed partial class PlayerIK : Component
{
    private const float WeightSeconds = 0.1f;
    private const float ReachTurnSeconds = 0.05f;
    private const float ReachMoveSeconds = 0.025f;
    private const float GrabSeconds = 0.05f;
    private const float SwingSeconds = 0.05f;
    private const float FlightSeconds = 0.15f;
    private const float LandedScale = 1.5f;

    private static readonly Vector3 RightGrip = new(0, 0.0125f, -0.025f);
    private static readonly Vector3 LeftGrip = new(0, 0.0125f, 0.025f);

    public required BasicBoneIK basicBoneIK;

    /// <summary>Each hand's throwing pose (1) and collecting pose at the stack (2).</summary>
    public required SceneObject leftHandTarget1, rightHandTarget1, leftHandTarget2, rightHandTarget2;

    /// <summary>What the hands follow; the relay moves them between the two poses.</summary>
    public required SceneObject leftHandChoosenTransform, rightHandChoosenTransform;

    public List<StackPiece> activeStackPieces = [];
    public List<StackPiece> leftHandStackPieces = [];
    public List<StackPiece> rightHandStackPieces = [];

    public int leftHandIndex, rightHandIndex, leftHandSentCount, rightHandSentCount;
    public bool leftHandIsDone, rightHandIsDone;
    public StackPiece? holdByLeftHand, holdByRightHand;

    private bool _isWallCompleted;

    /// <summary>With the result and whether every open brick place was filled.</summary>
    public event Action<bool, bool>? OnWallIsDone;

    public void OnStackIsReady(bool isWallCompleted)
    {
        foreach (var piece in activeStackPieces)
        {
            (piece.targetIsLeftHand ? leftHandStackPieces : rightHandStackPieces).Add(piece);
            basicBoneIK.ikBones[Goal(piece.targetIsLeftHand)].target = piece.handTargetTransform;
        }

        _isWallCompleted = isWallCompleted;
        SetWeights();
    }

    public void SetWeights()
    {
        Jump(leftHandChoosenTransform, leftHandTarget1);
        Jump(rightHandChoosenTransform, rightHandTarget1);
        basicBoneIK.SetPositionAndRotationWeightWithByTime(
            IKGoal.RightHand, 1, WeightSeconds, 0, RightHandChosenTransformToCollect, Ease.Linear);
    }

    public void CheckLevelEnd()
    {
        if (leftHandIsDone && rightHandIsDone)
            OnWallIsDone?.Invoke(true, _isWallCompleted);
    }

    /// <summary>For a stack with nothing to pass, which is done at once.</summary>
    internal void RaiseWallIsDone(bool result, bool isWallCompleted) => OnWallIsDone?.Invoke(result, isWallCompleted);

    private static IKGoal Goal(bool isLeft) => isLeft ? IKGoal.LeftHand : IKGoal.RightHand;

    private static void Jump(SceneObject hand, SceneObject pose) => (hand.Position, hand.Rotation) = (pose.Position, pose.Rotation);

    /// <summary>Turns and moves a hand to a pose, then goes on.</summary>
    private void Reach(SceneObject hand, SceneObject pose, float moveSeconds, Action then)
    {
        hand.RotateTo(pose.Rotation, ReachTurnSeconds);
        hand.MoveTo(pose.Position, moveSeconds).Linear().OnComplete(then);
    }

    private void Stop(bool isLeft)
    {
        if (isLeft)
            leftHandIsDone = true;
        else
            rightHandIsDone = true;
        basicBoneIK.SetPositionAndRotationWeightWithByTime(Goal(isLeft), 0, WeightSeconds, 0, ease: Ease.Linear);
    }
}
