/*
 * Plays a burst of one randomly picked emoji as positive or negative feedback. The two public
 * methods, OnEnable and the K and L keys all end in Burst, which drives the particle emitter on
 * the same node.
 */
namespace Vendrel.UI.Widgets;

public enum Feedback
{
    Positive = 0,
    Negative = 1,
}

/// <summary>A burst of one emoji, from the emitter on its object, for a right or a wrong answer.</summary>
public sealed class EmojiFeedbackWidget : Component
{
    public required Sprite[] positiveEmojis;
    public required Sprite[] negativeEmojis;
    public bool playOnEnable;
    /// <summary>
    /// Used just when playOnEnable is set, and then at every enable, not once.
    /// </summary>
    public Feedback awakeFeedback;

    public void PlayPositiveFeedback() => Burst(positiveEmojis);

    public void PlayNegativeFeedback() => Burst(negativeEmojis);

    protected override void OnEnable()
    {
        if (playOnEnable)
            Burst(awakeFeedback == Feedback.Negative ? negativeEmojis : positiveEmojis);
    }

    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.K))
            PlayPositiveFeedback();
        if (Keyboard.WasPressed(Key.L))
            PlayNegativeFeedback();
    }

    private void Burst(Sprite[] emojis)
    {
        var emitter = Node.Require<ParticleEmitter>();
        emitter.Clear();
        // Picked once per burst and set before Play, so one burst does not mix emojis.
        emitter.Sprite = Rng.Pick(emojis);
        emitter.Play();
    }
}
