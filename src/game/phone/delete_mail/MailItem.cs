using Swervolane.Game.Phone;

namespace MiniGame.DeleteMailMiniGame;

/// <summary>A row of the inbox. Its front layer slides sideways, and deletes the mail if let go far or fast enough.</summary>
public sealed partial class MailItem : RectComponent
{
    private const float SelectCooldown = 0.3f;
    private const float FollowRate = 15;
    private const float FarthestDrag = 0.3f;
    private const float DeletedOffset = 0.7f;
    private const float DeleteDuration = 0.3f;

    public required MailItemLayer topLayer;
    public required Image mailImageBackgroundHighlight;

    /// <summary>The layer's local X beyond which letting go deletes.</summary>
    public float successOffset;

    private Vector3 _restTopLayerLocalPosition;
    private Vector3 _selectedTopLayerLocalPosition;
    private Vector3 _targetTopLayerLocalPosition;
    private float _selectTimer;

    /// <summary>The row is pressed and may be grabbed; whoever takes it calls <see cref="Grab"/>.</summary>
    public event Action<MailItem>? OnSelectedMailItem;

    /// <summary>Whether the mail was spam.</summary>
    public event Action<bool>? OnDeletedMailItem;

    public bool IsDeleted { get; private set; }

    /// <summary>It is spam.</summary>
    public bool IsRequireDelete { get; private set; }

    /// <summary>The layer follows its target; off while something else moves it.</summary>
    public bool IsMoving { get; set; } = true;

    private SceneObject Layer => topLayer.Node;

    public void Grab()
    {
        _selectedTopLayerLocalPosition = Layer.LocalPosition;
        mailImageBackgroundHighlight.Node.Active = true;
    }

    public void MoveTopLayer(Vector3 delta) =>
        _targetTopLayerLocalPosition.X = Maths.Clamp(_selectedTopLayerLocalPosition.X + delta.X, -FarthestDrag, FarthestDrag);

    /// <summary>Judges the row as it is let go. A cancelled touch deletes nothing.</summary>
    public void CheckTopLayer()
    {
        _selectTimer = 0;
        _targetTopLayerLocalPosition = _restTopLayerLocalPosition;
        mailImageBackgroundHighlight.Node.Active = false;
        if (!InputHandler.IsTouchCanceled() && (PhoneDrag.SidewaysSwipe != 0 || MathF.Abs(Layer.LocalPosition.X) > successOffset))
            DeleteItem();
    }

    public void DeleteItem()
    {
        IsDeleted = true;

        // A swipe can be over before the layer has begun to follow it.
        var heading = PhoneDrag.SidewaysSwipe != 0 ? PhoneDrag.SidewaysSwipe : Layer.LocalPosition.X;
        Layer.MoveLocalTo(Axis3.X, heading > 0 ? DeletedOffset : -DeletedOffset, DeleteDuration);
        RectNode.SizeTo(RectNode.Size with { Y = 0 }, DeleteDuration);
        OnDeletedMailItem?.Invoke(IsRequireDelete);
    }

    protected override void OnCreate()
    {
        _targetTopLayerLocalPosition = _restTopLayerLocalPosition = Layer.LocalPosition;
        mailImageBackgroundHighlight.Node.Active = false;
        topLayer.OnSelectedMailItemLayer += _ =>
        {
            if (!IsDeleted && _selectTimer > SelectCooldown)
                OnSelectedMailItem?.Invoke(this);
        };
    }

    protected override void OnTick()
    {
        _selectTimer += Time.Delta;
        if (IsMoving && !IsDeleted)
            Layer.LocalPosition = Maths.Lerp(Layer.LocalPosition, _targetTopLayerLocalPosition, Time.Delta * FollowRate);
    }
}
