/*
 * Deals the cards, keeps the stack and routes input to its top card. Initialize must come before
 * StartEntranceSequence, which opens input and plays the instruction; its callback starts the
 * pulse of the buttons, and an answer stops it. A press on the top card selects it, and each tick
 * passes the drag on until release, when CheckCard judges it. Swipes and taps meet in the card's
 * OnItemAnswered, handled by CardItem_OnItemAnswered.
 */
using Swervolane.Game.Phone;

namespace MiniGame.DatingAppMiniGame;

/// <summary>The dating app: deals the stack of cards and takes the player's swipes and taps.</summary>
public sealed partial class Phone : Component
{
    private const float PulseScale = 1.2f;
    private const float PulseDuration = 0.5f;

    public required Template<CardItem> cardItemPrefab;
    public required SceneObject cardContent;
    public required Collider moveAreaCollider;
    public required Label instructionText;
    public required Button likeButton;
    public required Button dislikeButton;
    public required InstructionSequence instruction;
    public int cardCount;

    /// <summary>The profiles, in the order they are shown.</summary>
    public required CardData[] cardDatas;

    /// <summary>The remaining cards; the last is on top.</summary>
    private readonly List<CardItem> _cardItems = [];
    private CardItem? _selectedCardItem;
    private Tween? _buttonsSequence;
    private GameData _gameData = null!;

    public event Action? OnInfoSequenceCompleted;

    /// <summary>Cards and buttons take input.</summary>
    public bool IsActive { get; set; }

    public int RemainingCardCount => _cardItems.Count;

    public CardItem? CurrentCardItem => _cardItems.Count > 0 ? _cardItems[^1] : null;

    public void Initialize(GameData gameData)
    {
        _gameData = gameData;
        // Dealt backwards, so that cardDatas[0] is added last and lies on top. A cardCount above
        // the length of cardDatas throws; a smaller one leaves out the last profiles.
        for (var i = cardCount - 1; i >= 0; i--)
        {
            var card = cardContent.Spawn(cardItemPrefab);
            card.Initialize(cardDatas[i]);
            card.OnCardItemSelected += CardItem_OnCardItemSelected;
            card.OnItemAnswered += CardItem_OnItemAnswered;
            _cardItems.Add(card);
        }

        HideBuriedCards();
        // A target of -30 reads "Like 30- years old!" and one of 30 reads "Like 30+ years old!".
        instructionText.Text = IsAgePropertyType()
            ? $"Like {Invariant.Text(Math.Abs(targetAge))}{(targetAge < 0 ? "-" : "+")} years old!"
            : $"Like {hairType} hair!";
    }

    public void StartEntranceSequence()
    {
        // Input opens before the instruction plays, so a card can be answered before the callback
        // runs.
        IsActive = true;
        instruction.Play(() =>
        {
            _buttonsSequence = this.Sequence()
                .Append(likeButton.Node.Parent!.ScaleTo(PulseScale, PulseDuration).Linear())
                .Join(dislikeButton.Node.Parent!.ScaleTo(PulseScale, PulseDuration).Linear())
                .Yoyo();
            OnInfoSequenceCompleted?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        // The top card is looked up at each click, since answers change it. With input off or the
        // stack empty the lookup is null and the click does nothing.
        likeButton.OnClick += () => (IsActive ? CurrentCardItem : null)?.LikeCard();
        dislikeButton.OnClick += () => (IsActive ? CurrentCardItem : null)?.DislikeCard();
    }

    protected override void OnTick()
    {
        if (!IsActive || _selectedCardItem is not { } card)
            return;

        if (InputHandler.GetMouseButton())
        {
            card.MoveCard(PhoneDrag.Offset(moveAreaCollider, cardContent));
            return;
        }

        // Cleared before the judging, so that handlers of the answer find no card selected.
        _selectedCardItem = null;
        card.CheckCard();
    }

    private void CardItem_OnCardItemSelected(CardItem card)
    {
        // The card below the top one is visible too, but dragging it would answer the stack out of
        // order.
        if (IsActive && card == CurrentCardItem)
            _selectedCardItem = card;
    }

    /// <summary>Only the top card and the next can be seen, and each of the others would cost most of a screen to draw.</summary>
    private void HideBuriedCards()
    {
        // With five cards, 3 and 4 stay active; with one, the bound is -1 and that card stays
        // active.
        for (var i = 0; i < _cardItems.Count; i++)
            _cardItems[i].Node.Active = i >= _cardItems.Count - 2;
    }

    /// <summary>
    /// The pulse may be killed midway, so both scales are set back to one. Before the pulse exists,
    /// only the reset has an effect.
    /// </summary>
    private void StopButtonsPulse()
    {
        _buttonsSequence?.Kill();
        likeButton.Node.Parent!.LocalScale = dislikeButton.Node.Parent!.LocalScale = Vector3.One;
    }
}
