namespace _SideShow.Scripts;

/// <summary>Something that slides into view, is tapped until it is used up, and slides away.</summary>
public abstract class SideShowItem : Component
{
    protected const float TapSeconds = 0.1f;

    public required ItemType type;

    public event Action? Shown;
    public event Action? Hidden;
    public event Action? Finished;

    public bool IsShown { get; private set; }
    public bool IsFinished { get; private set; }
    public Vector3 ShowPoint { get; private set; }
    public Vector3 HidePoint { get; private set; }
    public float MoveSpeed { get; private set; }
    public Tween? MoveTween { get; private set; }
    public Tween? TapTween { get; private set; }

    public virtual void Initialize(Vector3 entryPoint, Vector3 hidePoint, float moveSpeed)
    {
        (ShowPoint, HidePoint, MoveSpeed) = (entryPoint, hidePoint, moveSpeed);
        Node.LocalPosition = hidePoint;
    }

    public virtual void Show()
    {
        IsShown = true;
        SlideTo(ShowPoint);
        Shown?.Invoke();
    }

    public virtual void Hide(bool forFinish)
    {
        IsShown = false;
        SlideTo(HidePoint).OnComplete(() => Node.Active = false);
        if (!forFinish)
            Hidden?.Invoke();
    }

    public virtual void OnTapped()
    {
        TapTween?.Kill();
        TapTween = Node.PunchPosition(new(0, -0.05f, 0), TapSeconds, vibrato: 1);
    }

    public virtual void Finish()
    {
        // A last bite may land after the item was taken away, and must not call up the next one.
        if (!IsShown)
            return;

        IsFinished = true;
        Hide(forFinish: true);
        Finished?.Invoke();
    }

    private Tween SlideTo(Vector3 point)
    {
        MoveTween?.Kill();
        return MoveTween = Node.MoveLocalTo(point, MoveSpeed).BySpeed();
    }
}
