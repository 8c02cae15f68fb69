/*
 * Passes pieces to the wall through a chain of tween callbacks, with no per-tick loop. SetWeights
 * starts the right hand; when a hand completes its grab, the callback sends the other hand to
 * collect while the first swings up and throws. For each hand the index counts pieces grabbed and
 * the sent count pieces thrown, and the hand is finished once its sent count equals the length of
 * its list.
 */
namespace MiniGame.StackRunnerMiniGame;

// Each hand's round: reach to the stack, take the next piece, swing up, throw it to its brick place.
public sealed partial class PlayerIK
{
    public void RightHandChosenTransformToCollect()
    {
        // The previous throw is already counted here, since this hand's swing (0.05 s) ends before
        // the other's reach and grab (0.025 + 0.05 s). A hand dealt no pieces stops on its first
        // call.
        if (rightHandSentCount == rightHandStackPieces.Count)
        {
            StopRightHandMove();
            CheckLevelEnd();
            return;
        }

        Reach(rightHandChoosenTransform, rightHandTarget2, ReachMoveSeconds, SendRightHandPieceToHand);
    }

    public void LeftHandChosenTransformToCollect()
    {
        if (leftHandSentCount == leftHandStackPieces.Count)
        {
            StopLeftHandMove();
            CheckLevelEnd();
            return;
        }

        // SetWeights raises only the right hand's weight, so a left hand still at 0 is blended in
        // first and its reach waits for that.
        var reach = () => Reach(leftHandChoosenTransform, leftHandTarget2, ReachMoveSeconds, SendLeftHandPieceToHand);
        if (basicBoneIK.ikBones[IKGoal.LeftHand].positionIKWeight == 0)
            basicBoneIK.SetPositionAndRotationWeightWithByTime(IKGoal.LeftHand, 1, WeightSeconds, 0, reach, Ease.Linear);
        else
            reach();
    }

    public void SendRightHandPieceToHand()
    {
        // Kept for the throw, which comes after the swing, when the index has already moved on.
        var piece = holdByRightHand = rightHandStackPieces[rightHandIndex];
        Grab(piece, RightGrip, () =>
        {
            LeftHandChosenTransformToCollect();
            RightHandChosenTransformToThrow();
        });
        rightHandIndex++;
    }

    public void SendLeftHandPieceToHand()
    {
        var piece = holdByLeftHand = leftHandStackPieces[leftHandIndex];
        Grab(piece, LeftGrip, () =>
        {
            RightHandChosenTransformToCollect();
            LeftHandChosenTransformToThrow();
        });
        leftHandIndex++;
    }

    public void RightHandChosenTransformToThrow() =>
        Reach(rightHandChoosenTransform, rightHandTarget1, SwingSeconds, SendTheRightHandPieceToItsTarget);

    public void LeftHandChosenTransformToThrow() =>
        Reach(leftHandChoosenTransform, leftHandTarget1, SwingSeconds, SendTheLefTHandPieceToItsTarget);

    public void SendTheRightHandPieceToItsTarget()
    {
        // Counted at launch, so the next collect sees the piece as gone while it is still in the
        // air.
        rightHandSentCount++;
        Throw(holdByRightHand!, () =>
        {
            // With a single piece the left hand stops at once, and this landing is what completes
            // the wall.
            if (rightHandSentCount == rightHandStackPieces.Count)
            {
                StopRightHandMove();
                CheckLevelEnd();
            }
        });
    }

    public void SendTheLefTHandPieceToItsTarget()
    {
        leftHandSentCount++;
        Throw(holdByLeftHand!, () =>
        {
            if (leftHandSentCount == leftHandStackPieces.Count)
            {
                StopLeftHandMove();
                CheckLevelEnd();
            }
        });
    }

    public void StopRightHandMove() => Stop(isLeft: false);

    public void StopLeftHandMove() => Stop(isLeft: true);

    private static void Grab(StackPiece piece, Vector3 grip, Action then)
    {
        var hand = piece.handTargetTransform!;
        piece.Node.MoveTo(hand.Position + grip, GrabSeconds).Linear().OnComplete(() =>
        {
            // Attached before the callback starts the swing, so that the hand carries the piece
            // up.
            piece.Node.SetParent(hand);
            then();
        });
    }

    private static void Throw(StackPiece piece, Action landed)
    {
        var (node, place) = (piece.Node, piece.wallTargetTransform!);
        // Taken off the hand first, or the hand's next reach would drag the piece in flight.
        node.SetParent(piece.initialParent!);
        node.Sequence()
            .Append(node.MoveTo(place.Position, FlightSeconds).Linear().OnComplete(() =>
            {
                node.SetParent(piece.finalParent!);
                landed();
            }))
            .Join(node.RotateTo(place.Rotation, FlightSeconds).Linear())
            .Join(node.ScaleTo(LandedScale, FlightSeconds).Linear());
    }
}
