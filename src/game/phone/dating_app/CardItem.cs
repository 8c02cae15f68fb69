/*
 * Turns a drag or a button press into one answer for a card. A press stores the position and
 * raises OnCardItemSelected; MoveCard then sets a target that OnTick eases toward, and CheckCard
 * sends the card home or answers. Swipes and buttons both end in Answer, which accepts only the
 * first call. ShowOffset derives the tilt and the stamp from the X position alone, so they follow
 * drags and tweens alike.
 */
using Swervolane.Game.Phone;

namespace MiniGame.DatingAppMiniGame;

/// <summary>A card of the stack. It rests at its parent's origin, and is off the screen one unit to either side.</summary>
public sealed class CardItem : Component, IPointerDown
{
    private const float DecidingOffset = 0.2f;
    private const float FollowRate = 15;
    private const float RollPerUnit = 20;
    private const float StampAlphaPerUnit = 3.5f;
    private const float MostStampAlpha = 0.8f;

    public required Image cardImage;
    public required Label personNameText;
    public required Label personAgeText;
    public required CanvasGroup topLayerCanvasGroup;
    public required SceneObject topLayerLike;
    public required SceneObject topLayerDislike;

    private Vector3 _selectedLocalPosition;
    private Vector3 _targetLocalPosition;

    public event Action<CardItem>? OnCardItemSelected;

    /// <summary>The card, and whether it was liked.</summary>
    public event Action<CardItem, bool>? OnItemAnswered;

    public bool IsSwiped { get; private set; }

    public CardData CardData { get; private set; } = null!;

    public void Initialize(CardData data)
    {
        CardData = data;
        cardImage.Sprite = data.cardSprite;
        personNameText.Text = $"{LocalizationManager.GetText("DatingApp2", "Name")}: {data.personName}";
        personAgeText.Text = $"{LocalizationManager.GetText("DatingApp3", "Age")}: {Invariant.Text(data.personAge)}";
        ShowOffset();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // MoveCard adds the whole drag to this fixed point, not to the moving card, so the offset
        // does not pile up from tick to tick.
        _selectedLocalPosition = Node.LocalPosition;
        OnCardItemSelected?.Invoke(this);
    }

    public void MoveCard(Vector3 delta) => _targetLocalPosition = _selectedLocalPosition + delta;

    /// <summary>Judges the card as it is let go. A swipe counts before its position; a cancelled touch is no answer.</summary>
    public void CheckCard()
    {
        // Set before the judging, so that an undecided card or a cancelled touch glides back to
        // the origin.
        _targetLocalPosition = Vector3.Zero;
        if (InputHandler.IsTouchCanceled())
            return;

        // A swipe to the right likes the card even at X = -0.3. Without a swipe, an offset of
        // exactly 0.2 or less is no answer.
        if (PhoneDrag.SidewaysSwipe > 0 || Node.LocalPosition.X > DecidingOffset)
            LikeCard();
        else if (PhoneDrag.SidewaysSwipe < 0 || Node.LocalPosition.X < -DecidingOffset)
            DislikeCard();
    }

    public void LikeCard() => Answer(isLiked: true);

    public void DislikeCard() => Answer(isLiked: false);

    protected override void OnTick()
    {
        // After an answer the tween from Answer moves the card, and easing toward the old target
        // would pull against it.
        if (!IsSwiped)
            Node.LocalPosition = Maths.Lerp(Node.LocalPosition, _targetLocalPosition, Time.Delta * FollowRate);
        ShowOffset();
    }

    private void ShowOffset()
    {
        var offset = Node.LocalPosition.X;
        Node.LocalEuler = new(0, 0, offset * RollPerUnit);
        (topLayerLike.Active, topLayerDislike.Active) = (offset >= 0, offset < 0);
        // An offset of 0.1 gives an alpha of 0.35; 0.3 would give 1.05 and is held at 0.8.
        topLayerCanvasGroup.Alpha = MathF.Min(MathF.Abs(offset) * StampAlphaPerUnit, MostStampAlpha);
    }

    private void Answer(bool isLiked)
    {
        // A held card that a button answers can still reach CheckCard on release, and must not be
        // counted twice.
        if (IsSwiped)
            return;

        Haptics.Play(HapticPattern.LightImpact);
        IsSwiped = true;
        Node.MoveLocalTo(Axis3.X, isLiked ? 1 : -1, 1);
        OnItemAnswered?.Invoke(this, isLiked);
    }
}
