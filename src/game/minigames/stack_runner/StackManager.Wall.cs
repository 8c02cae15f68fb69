namespace MiniGame.StackRunnerMiniGame;

// The stack's side of the wall ending: the wall tells it the open brick places, and it deals its pieces out to them.
public sealed partial class StackManager
{
    private List<SceneObject> _brickTransforms = [];
    private float _sizeMultiplier = 1;
    private List<ParticleEmitter> _particleSystems = [];
    private ParticleEmitter? _wallCompleteParticle;

    /// <summary>The open brick places, the wall's size multiplier and its particles, as the wall last told them.</summary>
    public IReadOnlyList<SceneObject> BrickTransforms => _brickTransforms;

    public float BrickSizeMultiplier => _sizeMultiplier;

    public IReadOnlyList<ParticleEmitter> RowParticles => _particleSystems;

    public ParticleEmitter? WallCompleteParticle => _wallCompleteParticle;

    public void SetBrickTransformsList(List<SceneObject> brickTransforms, float sizeMultiplier) =>
        (_brickTransforms, _sizeMultiplier) = (brickTransforms, sizeMultiplier);

    public void SetParticleSystems(List<ParticleEmitter> rowParticleSystems, ParticleEmitter brickParticleSystems) =>
        (_particleSystems, _wallCompleteParticle) = (rowParticleSystems, brickParticleSystems);

    /// <summary>
    /// Gives the runner's hands the active pieces, top first, one open brick place each, as far as either lasts.
    /// </summary>
    public void SendBricksToTheWall()
    {
        var relay = _player!.playerIK;
        if (stackPieceNumber == 0)
        {
            relay.RaiseWallIsDone(true, false);
            return;
        }

        var (pieces, isWallCompleted) = (new List<StackPiece>(), false);
        for (int n = stackPieceNumber - 1, i = 0; n >= 0; n--, i++)
        {
            if (i == _brickTransforms.Count)
            {
                isWallCompleted = true;
                break;
            }

            var piece = Piece(n);
            piece.targetIsLeftHand = i % 2 == 1;
            piece.handTargetTransform = piece.targetIsLeftHand ? relay.leftHandChoosenTransform : relay.rightHandChoosenTransform;
            (piece.wallTargetTransform, piece.finalParent, piece.initialParent) = (_brickTransforms[i], brickParentTransform, piece.Node.Parent);
            pieces.Add(piece);
        }

        isWallCompleted |= pieces.Count == _brickTransforms.Count;
        relay.activeStackPieces = pieces;
        stackIsReadyToBuilt?.Invoke(isWallCompleted);
    }
}
