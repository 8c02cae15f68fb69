namespace Swervolane.Game.Phone;

/// <summary>
/// Tells the player the task: a card comes forward over a dark filter that blocks input, is held, and goes back. A tutorial
/// hand may follow, until the next touch, unless a finger is already down.
/// </summary>
public sealed class InstructionSequence : Component
{
    public required SceneObject infoTransform;
    public required CanvasGroup filter;

    /// <summary>Shown from the end of the sequence to the next touch.</summary>
    public SceneObject? tutorial;

    /// <summary>The card's local position while it is held.</summary>
    public Vector3 frontPosition;
    public Vector3 restPosition;

    /// <summary>How many times its size at rest the card is while it is held.</summary>
    public float frontScale = 1;
    public float moveDuration = 0.2f;
    public float fadeDuration = 0.2f;
    public float holdDuration = 1.5f;
    public float filterAlpha = 0.5f;

    /// <summary>The filter fades while the card moves, instead of after it.</summary>
    public bool fadesWhileMoving;

    private Tween? _sequence;
    private Vector3? _restScale;

    public bool IsPlaying => _sequence is { IsAlive: true };

    private Vector3 RestScale => _restScale ??= infoTransform.LocalScale;

    /// <summary>Plays it from the beginning.</summary>
    public void Play(Action? onCompleted = null)
    {
        Stop();
        var sequence = this.Sequence();
        AppendMove(sequence, toFront: true).AppendInterval(holdDuration);
        _sequence = AppendMove(sequence, toFront: false).OnComplete(() =>
        {
            // A player already at work needs no hand over it.
            tutorial?.Active = !InputHandler.GetMouseButton();
            onCompleted?.Invoke();
        });
    }

    /// <summary>Puts everything back as it is before the sequence: for a panel that goes on to serve another level.</summary>
    public void Stop()
    {
        _sequence?.Kill();
        (infoTransform.LocalPosition, infoTransform.LocalScale) = (restPosition, RestScale);
        filter.SetShown(false);
        tutorial?.Active = false;
    }

    protected override void OnCreate() => Stop();

    protected override void OnTick()
    {
        if (InputHandler.GetMouseButtonDown())
            tutorial?.Active = false;
    }

    private Sequence AppendMove(Sequence sequence, bool toFront)
    {
        var fade = this.Sequence()
            .AppendCall(() => filter.BlocksRaycasts = filter.Interactable = toFront)
            .Append(filter.FadeTo(toFront ? filterAlpha : 0, fadeDuration));
        sequence
            .Append(infoTransform.MoveLocalTo(toFront ? frontPosition : restPosition, moveDuration))
            .Join(infoTransform.ScaleTo(RestScale * (toFront ? frontScale : 1), moveDuration));
        return fadesWhileMoving ? sequence.Join(fade) : sequence.Append(fade);
    }
}
