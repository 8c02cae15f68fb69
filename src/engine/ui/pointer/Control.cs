namespace Swervolane.Engine;

public enum ControlState
{
    Normal,
    Pressed,
    Disabled,
}

/// <summary>What buttons and toggles share: they are held, let go and switched off.</summary>
public abstract class Control : RectComponent, IPointerDown, IPointerUp, IPointerClick
{
    private int _fingersDown;

    /// <summary>The picture that stands for the control, for code that swaps or tints it.</summary>
    public Image? Image { get; set; }

    /// <summary>The control's own switch; see also <see cref="IsUsable"/>.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Running and interactable, with no canvas group above it that is not.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Node);

    public ControlState State { get; private set; }

    private static ActiveList<Control> Running => PerRun<ActiveList<Control>>.Value;

    private ControlState DueState =>
        !IsUsable ? ControlState.Disabled : _fingersDown > 0 ? ControlState.Pressed : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => _fingersDown++;

    public virtual void OnPointerUp(PointerEvent pointer) => _fingersDown = Math.Max(0, _fingersDown - 1);

    public abstract void OnPointerClick(PointerEvent pointer);

    internal static void RefreshAll()
    {
        foreach (var control in Running)
            control.Guarded(static component => ((Control)component).RefreshState());
    }

    /// <summary>Called when the state changes, and as an instant change whenever the control is enabled.</summary>
    protected virtual void ShowState(ControlState state, bool instant) { }

    protected override void OnEnable()
    {
        Running.Add(this);
        _fingersDown = 0;
        ShowState(State = DueState, instant: true);
    }

    protected override void OnDisable() => Running.Remove(this);

    private void RefreshState()
    {
        if (IsRunning && DueState != State)
            ShowState(State = DueState, instant: false);
    }
}
