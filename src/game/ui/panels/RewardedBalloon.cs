/*
 * Drifts in straight lines from one random point to the next while its inner part stretches and
 * squashes. Show places it and starts both movements, each finished leg starts another through
 * MoveToRandomPoint, and Hide ends them by killing the tweens.
 */
namespace Swervolane.Game.UI;

/// <summary>A button that wanders over its parent's rectangle, to whose bottom left corner it is anchored.</summary>
public sealed class RewardedBalloon : RectComponent
{
    private const float BounceSeconds = 1.2f;

    private static readonly Vector3 Wide = new(1.1f, 0.9f, 1);
    private static readonly Vector3 Tall = new(0.9f, 1.1f, 1);

    /// <summary>The part that bounces.</summary>
    public required SceneObject balloon;

    /// <summary>In hundreds of canvas units a second.</summary>
    public float speed = 1;

    private Vector2 _targetAnchoredPos;

    public event Action? OnButtonClicked;

    public bool IsActive { get; private set; }

    public void Show()
    {
        SetActive(true);
        RectNode.AnchoredPosition = RandomPoint();
        MoveToRandomPoint();
        balloon.LocalScale = Wide;
        balloon.ScaleTo(Tall, BounceSeconds).Eased(Ease.InOutSine).Yoyo();
    }

    public void Hide() => SetActive(false);

    public void MoveToRandomPoint()
    {
        SetRandomTargetPoint();
        // The second argument is a speed, not a duration: at speed 1 a leg of 250 units takes 2.5
        // seconds.
        RectNode.MoveAnchoredTo(_targetAnchoredPos, speed * 100).BySpeed().Linear().OnComplete(MoveToRandomPoint);
    }

    public void SetRandomTargetPoint() => _targetAnchoredPos = RandomPoint();

    protected override void OnCreate() => Node.Require<Button>().OnClick += () => OnButtonClicked?.Invoke();

    private void SetActive(bool isActive)
    {
        // Killed on showing as well as on hiding, so a repeated Show does not leave two chains of
        // legs pulling at one node. The bounce runs on the balloon's own node and is killed
        // separately.
        Node.KillTweens();
        balloon.KillTweens();
        Node.Active = IsActive = isActive;
    }

    /// <summary>
    /// Keeps 5% clear at each edge: in a parent 1000 wide, x lies between 50 and 950. The parent
    /// must be a RectNode.
    /// </summary>
    private Vector2 RandomPoint() =>
        ((RectNode)Node.Parent!).Size * new Vector2(Rng.Range(0.05f, 0.95f), Rng.Range(0.05f, 0.95f));
}
