namespace Swervolane.Game.Phone;

/// <summary>A hand that taps on some places in turn. It only shows them, and enters nothing.</summary>
public sealed class TutorialDialingNumber : Component
{
    private const float MoveSeconds = 0.6f;
    private const float RestSeconds = 0.4f;

    /// <summary>Its state "Tap" ends in an event.</summary>
    public required Animator tapAnim;

    private Vector3[] _tutorialPositions = [];
    private int _tutorialPointIndex;

    public event Action? OnTutorialEnd;

    public void SetTutorialPositions(Vector3[] positions) => _tutorialPositions = positions;

    public void StartTutorial() => MoveOn();

    protected override void OnCreate() => tapAnim.OnEvent += _ => OnTapEnd();

    private void OnTapEnd()
    {
        if (++_tutorialPointIndex < _tutorialPositions.Length)
            MoveOn();
        else
            OnTutorialEnd?.Invoke();
    }

    private void MoveOn() => this.Sequence()
        .Append(Node.MoveTo(_tutorialPositions[_tutorialPointIndex], MoveSeconds))
        .AppendInterval(RestSeconds)
        .AppendCall(() => tapAnim.SetTrigger("Tap"));
}
