/*
 * Builds the end wall as a grid of bricks in one call, then hands the open places and the row
 * emitters to listeners. The brick size is measured first, because every position is a multiple of
 * it. Rows below the given height are made visible; the others get hidden bricks, collected as
 * places to fill, and one emitter each. The events fire only once the whole grid stands, so
 * listeners must have subscribed before the build.
 */
namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// The wall at the end of the path: its lowest rows stand from the start and the rows above are open places, which the
/// runner's hands fill with the pieces of the stack.
/// </summary>
public sealed class LevelEndWallManager : Component
{
    public required Template<Bricks> readyBrickPrefab;

    /// <summary>Its bounds give the size of a brick.</summary>
    public required MeshRenderer BrickMeshRenderer;

    public required Template<ParticleEmitter> rowCompleteParticleSystem;
    public required ParticleEmitter wallCompleteParticleSystem;

    /// <summary>The first brick's place.</summary>
    public required SceneObject initialBrickTransform;

    /// <summary>Bricks in a row, and rows.</summary>
    public int levelEndWallMaxWidth = 6, levelEndWallMaxHeight = 6;

    public float brickSizeX, brickSizeY;

    public List<ParticleEmitter> _particleSystems = [];
    public List<SceneObject> brickTransformsOnWall = [];

    public event Action<List<SceneObject>, float>? OnBrickTransformsReady;

    public event Action<List<ParticleEmitter>, ParticleEmitter>? OnParticleSystemsReady;

    /// <summary>
    /// With the default 6 by 6 wall and an initial height of 2, 12 bricks stand, 24 places are open
    /// and 4 row emitters are made.
    /// </summary>
    public void SetTheLevelEndBrickTransforms(float sizeMultiplier, int levelEndInitialHeight)
    {
        brickTransformsOnWall.Clear();
        CalculateBounds(sizeMultiplier);
        var first = initialBrickTransform.LocalPosition;
        for (var row = 0; row < levelEndWallMaxHeight; row++)
        {
            var isStanding = row < levelEndInitialHeight;
            for (var c = 0; c < levelEndWallMaxWidth; c++)
            {
                // Rows climb in y and columns run towards negative z; the quarter turn about y
                // lays the brick's x length along z, hence `brickSizeX` as the column step.
                var brick = Node.Add(readyBrickPrefab(), first + new Vector3(0, brickSizeY * row, -brickSizeX * c), new(0, 90, 0));
                brick.Node.LocalScale *= sizeMultiplier;
                if (isStanding)
                {
                    brick.ActivateMesh();
                    continue;
                }

                brick.meshRenderer.Enabled = false;
                brick.Node.Name = "brick" + c + row;
                // Order is lowest open row first, and within a row from the first column on.
                brickTransformsOnWall.Add(brick.Node);
            }

            if (!isStanding)
            {
                // The middle of the row: six columns sit at 0 to -5 sizes, and 0.5 - 3 = -2.5
                // sizes.
                var across = brickSizeX * 0.5f - brickSizeX * levelEndWallMaxWidth * 0.5f;
                _particleSystems.Add(Node.Add(rowCompleteParticleSystem(), first + new Vector3(0, brickSizeY * (row - 0.5f), across)));
            }
        }

        OnParticleSystemsReady?.Invoke(_particleSystems, wallCompleteParticleSystem);
        OnBrickTransformsReady?.Invoke(brickTransformsOnWall, sizeMultiplier);
    }

    public void CalculateBounds(float sizeMultiplier)
    {
        // Scaled before measuring, so that the bounds already include the multiplier.
        BrickMeshRenderer.Node.LocalScale *= sizeMultiplier;
        var size = BrickMeshRenderer.WorldBounds.Size;
        (brickSizeX, brickSizeY) = (size.X, size.Y);
    }

    public void WallIsCompleted(bool result, bool isWallCompleted)
    {
        if (isWallCompleted)
            wallCompleteParticleSystem.Play();
    }
}
