namespace MiniGame.MosaicRemoval;

/// <summary>
/// The board. It builds the picture from the opaque pixels of a texture, a cube per pixel, counts the cubes that fall and,
/// once the target share of them is down, drops all the rest at once.
/// </summary>
public sealed class Table : Component
{
    /// <summary>A fainter pixel leaves a hole in the picture.</summary>
    public const float MinimumAlpha = 0.55f;

    /// <summary>The ruler starts at the picture's top, this far in from its right edge.</summary>
    private const float RulerInset = 0.8f;

    public required Template<Mosaic> mosaicPrefab;
    public required SceneObject ruler;
    public required Rigidbody rulerRigidbody;

    /// <summary>Shown behind the cubes, and in full once they are gone.</summary>
    public required SpriteRenderer background;

    /// <summary>The columns (x) and rows (y) of pixels that become cubes, from the texture's lower left.</summary>
    public required (int x, int y) tableSize;

    /// <summary>The edge of a cube, which is also the pitch of the grid.</summary>
    public float cubeSize = 1;

    /// <summary>Boxes in the board's space where no cube is made.</summary>
    public Bounds[] restrictedAreas = [];

    private int _totalCubeCount;
    private int _releasedCubeCount;
    private float _targetRatio;
    private bool _isCleaned;
    private List<Mosaic> _mosaics = [];

    public event Action? OnTableCleaned;

    /// <summary>The cubes released so far, and how many of them clean the board.</summary>
    public event Action<int, int>? OnCubeReleased;

    public IReadOnlyList<Mosaic> Mosaics => _mosaics;

    public int TotalCubeCount => _totalCubeCount;

    public int ReleasedCubeCount => _releasedCubeCount;

    /// <summary>The released count at which the rest fall; never below one for a board that is built right.</summary>
    public int TargetCount => (int)(_targetRatio * _totalCubeCount);

    public void Init(MosaicRemovalMiniGame.TablePair tablePair, float targetRatio)
    {
        _targetRatio = targetRatio;
        background.Sprite = tablePair.background;
        CreateTable(tablePair.tableTexture);
        SetRuler();
    }

    /// <summary>From the top row down and from the right, so that the picture is made in the order it is read back.</summary>
    public void CreateTable(Texture texture)
    {
        _mosaics = [];
        for (var y = tableSize.y - 1; y >= 0; y--)
        {
            for (var x = tableSize.x - 1; x >= 0; x--)
            {
                var color = texture.GetPixel(x, y);
                if (color.A < MinimumAlpha)
                    continue;

                var position = new Vector3((x + 0.5f) * cubeSize, (y + 0.5f) * cubeSize, 0);
                if (IsInsideRestrictedAreas(position * Node.LocalScale.X))
                    continue;

                AddCube(position, color);
            }
        }
    }

    public void SetRuler() =>
        ruler.LocalPosition = new(cubeSize * tableSize.x - RulerInset, cubeSize * tableSize.y, 0);

    public bool IsInsideRestrictedAreas(Vector3 position) => Array.Exists(restrictedAreas, area => area.Contains(position));

    private void AddCube(Vector3 position, Color color)
    {
        var mosaic = Node.Spawn(mosaicPrefab, at: position);
        mosaic.Node.LocalScale *= cubeSize;
        mosaic.SetColor(color);
        mosaic.OnReleased += Mosaic_OnReleased;
        _totalCubeCount++;
        _mosaics.Add(mosaic);
    }

    // The cubes dropped here are counted and reported by this same handler, before the release that set them off is.
    private void Mosaic_OnReleased()
    {
        _releasedCubeCount++;
        if (!_isCleaned && _targetRatio * _totalCubeCount <= _releasedCubeCount)
        {
            _isCleaned = true;
            foreach (var mosaic in _mosaics)
                mosaic.Release();
            OnTableCleaned?.Invoke();
        }

        OnCubeReleased?.Invoke(_releasedCubeCount, TargetCount);
    }
}
