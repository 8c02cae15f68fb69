namespace MiniGame.DrawMatch;

/// <summary>
/// One picture on the board. A press selects it and a drag draws a line from it; the line ties it to the first free picture
/// of the other column that the finger reaches, and the board decides whether the two belong together.
/// </summary>
public sealed partial class MatchItem : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public const string Tag = "MatchItem";

    /// <summary>Long enough that a trail drawn once stays for the whole level.</summary>
    private const float TrailLifetime = 1200;

    private const float VibrationInterval = 0.05f;
    private const float VibrationDistance = 0.2f;

    public required SpriteRenderer VisualRenderer;

    /// <summary>The highlight behind the picture, lit while it is selected or tied.</summary>
    public required SpriteRenderer BackgroundRenderer;

    /// <summary>The straight line from the picture to the finger or to its partner, in world points.</summary>
    public required LineRenderer LineRenderer;

    /// <summary>Follows the finger, so that the way it went stays drawn.</summary>
    public required TrailRenderer TrailRenderer;

    /// <summary>Shown while the picture is tied.</summary>
    public required SceneObject tickBackground;

    /// <summary>Pops up on a picture that was wrongly chosen as a partner.</summary>
    public required SceneObject crossBackground;

    private int _id;
    private ItemStatus _itemStatus;
    private bool _isLeft;
    private EmojiData? _data;
    private (Color Start, Color? End)? _gradient;
    private Color _lineColor;
    private float _vibrationTimer;
    private Vector3 _positionDifference;

    static MatchItem() => RunState.OnReset(() => (OnSelect, OnMatch) = (null, null));

    public static event Action<MatchItem>? OnSelect;

    /// <summary>A drag from the first picture has reached the second, a free picture of the other column.</summary>
    public static event Action<MatchItem, MatchItem>? OnMatch;

    public int ID => _id;

    public bool IsLeft => _isLeft;

    public EmojiData Data => _data ?? throw new InvalidOperationException($"{Node.Name} has not been initialised");

    public ItemStatus Status => _itemStatus;

    public void Initialize(EmojiData emoji, bool isLeft)
    {
        (_data, _id, _isLeft) = (emoji, emoji.ID, isLeft);
        VisualRenderer.Sprite = emoji.Visual;
        _lineColor = LineRenderer.Color;
        ResetLinePositions();
        ResetTrail();
        TrailRenderer.Lifetime = TrailLifetime;
        _gradient = (TrailRenderer.Color, TrailRenderer.EndColor);
        _restScale = Node.LocalScale;
    }

    public void SetStatus(ItemStatus status)
    {
        switch (status)
        {
            case ItemStatus.Marked:
                _itemStatus = status;
                BackgroundRenderer.Enabled = true;
                tickBackground.Active = true;
                break;
            case ItemStatus.Selected:
                _itemStatus = status;
                OnSelect?.Invoke(this);
                BackgroundRenderer.Enabled = true;
                tickBackground.Active = false;
                ResetLinePositions();
                ResetTrail();
                PlayAnim();
                Haptics.Play(HapticPattern.Selection);
                break;
            case ItemStatus.None:
                _itemStatus = status;
                BackgroundRenderer.Enabled = false;
                tickBackground.Active = false;
                ResetLinePositions();
                ResetTrail();
                break;
            default:
                Log.Warning($"Unhandled status : {status}");
                break;
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_itemStatus is ItemStatus.None or ItemStatus.Marked)
            SetStatus(ItemStatus.Selected);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_itemStatus != ItemStatus.Selected || pointer.WorldHit is not { } hit)
            return;

        if (hit.Node.Tag == Tag && hit.Node.Get<MatchItem>() is { } other && other._id != _id && other._isLeft != _isLeft
            && other._itemStatus == ItemStatus.None)
        {
            pointer.EndDrag();
            OnMatch?.Invoke(this, other);
            return;
        }

        SetLinePosition(1, hit.Point);
        TrailRenderer.Node.Position = new(hit.Point.X, hit.Point.Y, TrailRenderer.Node.Position.Z);
        if (_vibrationTimer > VibrationInterval && Vector3.Distance(hit.Point, _positionDifference) > VibrationDistance)
        {
            (_vibrationTimer, _positionDifference) = (0, hit.Point);
            Haptics.Play(HapticPattern.LightImpact);
        }
    }

    // A drag that ends over a picture has tied or been turned away already, so only one that ends elsewhere is taken back.
    public void OnDragEnd(PointerEvent pointer)
    {
        if (_itemStatus != ItemStatus.Selected || pointer.Over?.Tag == Tag)
            return;

        SetLinePosition(1, LineRenderer.Node.Position);
        SetStatus(ItemStatus.None);
    }

    // The lift comes before the end of the drag, so it is the lift that takes an unfinished line back.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (_itemStatus == ItemStatus.Selected)
            SetStatus(ItemStatus.None);
    }

    protected override void OnTick() => _vibrationTimer += Time.Delta;
}
