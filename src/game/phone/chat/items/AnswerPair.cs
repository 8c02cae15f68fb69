namespace MiniGame.ChatMiniGame;

/// <summary>The two answer buttons of a choice. A tap on either takes both away.</summary>
public sealed class AnswerPair
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.5f;

    private AnswerPair(OptionItem first, OptionItem second) => (First, Second) = (first, second);

    public OptionItem First { get; }

    public OptionItem Second { get; }

    public bool IsOpen => !First.IsDestroyed;

    /// <summary>Null when the conversation has no answers to offer.</summary>
    public static AnswerPair? Offer(
        Conversation conversation, Template<OptionItem> template, SceneObject container, Action<Dialog.Option> onChosen)
    {
        if (!conversation.TryGetAnswers(out var option1, out var option2))
            return null;

        var pair = new AnswerPair(container.Spawn(template), container.Spawn(template));
        pair.First.Initialize(conversation.Scenario, option1);
        pair.Second.Initialize(conversation.Scenario, option2);
        pair.First.OnSelectedOption += Choose;
        pair.Second.OnSelectedOption += Choose;
        return pair;

        void Choose(OptionItem item)
        {
            pair.First.Node.Destroy();
            pair.Second.Node.Destroy();
            conversation.Choose(item.Option);
            onChosen(item.Option);
        }
    }

    /// <summary>Draws the eye of a player who hesitates, until an answer is tapped.</summary>
    public void Pulse()
    {
        First.Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InQuad).Yoyo();
        Second.Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InQuad).Yoyo();
    }
}
