/*
 * Keeps a Finger for each touch id and hands it the tick's unblocked touches. Finger.Follow first
 * stores the new PointerEvent, which every later Send reads, then reports crossings, then a press
 * or a drag, and last a lift. InterruptAll only sets a flag that each finger's next Follow reads,
 * whereas EndDrag acts at once, even from inside a handler.
 */
namespace Swervolane.Engine;

/// <summary>
/// Turns the tick's touches into calls on the components of what is under each finger: the interface first, then, through a
/// <see cref="PointerRay"/>, colliders in the world.
/// </summary>
internal sealed class PointerEvents
{
    /// <summary>
    /// In screen points, and to be exceeded: a finger moved 12 across and 16 up has travelled
    /// exactly 20 and drags nothing yet.
    /// </summary>
    private const float DragThreshold = 20;

    /// <summary>
    /// Entries stay after a lift and serve the next touch with the same id, so Follow clears the
    /// leftover flags when a touch begins.
    /// </summary>
    private readonly Dictionary<int, Finger> _fingers = [];

    /// <summary>Cancels every touch in progress on the next tick.</summary>
    public void InterruptAll()
    {
        foreach (var finger in _fingers.Values)
            finger.IsInterrupted = true;
    }

    /// <summary>Ends the drag of one finger at once; the finger then moves nothing until it is lifted.</summary>
    public void EndDrag(int fingerId)
    {
        if (_fingers.TryGetValue(fingerId, out var finger))
            finger.EndDrag();
    }

    public void Dispatch()
    {
        var touches = Touches.Unblocked;
        for (var i = 0; i < touches.Count; i++)
        {
            if (!_fingers.TryGetValue(touches[i].FingerId, out var finger))
                _fingers[touches[i].FingerId] = finger = new Finger();
            finger.Follow(touches[i]);
        }

        // Comes after the fingers so that presses and lifts show in the same tick, and runs
        // without touches too, because a canvas group can change a control's state without telling
        // it.
        Control.RefreshAll();
    }

    /// <summary>
    /// Climbs from the node through its parents and returns the object, not the component, since
    /// Send then calls each running match on it. Null gives null.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }

        return null;
    }

    private sealed class Finger
    {
        /// <summary>
        /// Stays set until the id begins a new touch, so the rest of an interrupted touch counts as
        /// canceled.
        /// </summary>
        public bool IsInterrupted;

        private PointerEvent _pointer;
        private SceneObject? _pressed;
        private SceneObject? _dragged;
        private SceneObject? _crossed;
        private bool _isDragging;
        /// <summary>
        /// Set by EndDrag; until the lift or a new touch, the finger crosses, drags and clicks
        /// nothing.
        /// </summary>
        private bool _isHeldBack;

        public void Follow(Touch touch)
        {
            var begins = touch.Phase == TouchPhase.Began;
            IsInterrupted &= !begins;
            _isHeldBack &= !begins;
            var isCanceled = IsInterrupted || touch.Phase == TouchPhase.Canceled;
            var pressPosition = begins ? touch.Position : _pointer.PressPosition;
            // A canceled touch is over nothing, which makes the code below send the exit and find
            // no click.
            var (hit, worldHit) = isCanceled ? (null, null) : Under(touch);
            _pointer = new(touch.FingerId, touch.Position, touch.Delta, pressPosition, isCanceled, hit, worldHit);

            if (!_isHeldBack)
            {
                // Crossing goes first, so an object hears the finger enter before it hears the
                // press.
                Cross(Nearest<IPointerCrossing>(hit));
                if (begins)
                    Press(hit);
                else if (!isCanceled && touch.Delta != Vector2.Zero)
                    Drag();
            }

            if (isCanceled || touch.IsLifted)
                Lift(hit);
        }

        public void EndDrag()
        {
            if (_isHeldBack)
                return;

            // The fields are cleared before the call, so an OnDragEnd that calls EndDrag again
            // returns early instead of ending the drag twice. The press is left for Lift to end.
            var (dragged, wasDragging) = (_dragged, _isDragging);
            (_dragged, _isDragging, _isHeldBack) = (null, false, true);
            if (wasDragging)
                Send<IPointerDrag>(dragged, static (target, pointer) => target.OnDragEnd(pointer));
            Cross(null);
        }

        // A collider is touched only where no interface catches the finger, and only by a finger that play may see.
        private static (SceneObject? Hit, RaycastHit? WorldHit) Under(Touch touch)
        {
            if (HitTest.At(touch.Position) is { } rectangle)
                return (rectangle, null);

            return Touches.IsPlayable(touch.FingerId) && PointerRay.TryHit(touch.Position, out var hit)
                ? (hit.Node, hit)
                : (null, null);
        }

        private void Press(SceneObject? hit)
        {
            _pressed = Nearest<IPressTarget>(hit);
            Send<IPointerDown>(_pressed, static (target, pointer) => target.OnPointerDown(pointer));
            _dragged = Nearest<IPointerDrag>(hit);
        }

        private void Drag()
        {
            var travel = Vector2.Distance(_pointer.Position, _pointer.PressPosition);
            if (!_isDragging && _dragged is not null && travel > DragThreshold)
            {
                _isDragging = true;
                // With a button in a list, the button is let go here and can no longer be clicked.
                // An object that takes both press and drag keeps its press.
                if (_pressed != _dragged)
                    EndPress();
                Send<IPointerDrag>(_dragged, static (target, pointer) => target.OnDragStart(pointer));
            }

            // Asked again because OnDragStart may have ended the drag; otherwise the first OnDrag
            // follows in the same tick.
            if (_isDragging)
                Send<IPointerDrag>(_dragged, static (target, pointer) => target.OnDrag(pointer));
        }

        private void Lift(SceneObject? hit)
        {
            // Must be worked out before EndPress forgets the pressed object. Handlers then hear
            // the lift, the click, the end of the drag and the exit, in that order.
            var clicked = !_isHeldBack && Nearest<IPressTarget>(hit) == _pressed ? _pressed : null;
            EndPress();
            Send<IPointerClick>(clicked, static (target, pointer) => target.OnPointerClick(pointer));
            if (_isDragging)
                Send<IPointerDrag>(_dragged, static (target, pointer) => target.OnDragEnd(pointer));
            (_dragged, _isDragging, _isHeldBack) = (null, false, false);
            Cross(null);
        }

        private void EndPress()
        {
            Send<IPointerUp>(_pressed, static (target, pointer) => target.OnPointerUp(pointer));
            _pressed = null;
        }

        private void Cross(SceneObject? node)
        {
            if (node == _crossed)
                return;

            Send<IPointerCrossing>(_crossed, static (target, pointer) => target.OnPointerExit(pointer));
            Send<IPointerCrossing>(_crossed = node, static (target, pointer) => target.OnPointerEnter(pointer));
        }

        private void Send<T>(SceneObject? node, Action<T, PointerEvent> call)
        {
            // For a null node the comparison is false, so nothing is called. Each component has
            // its own try, so one that throws does not keep the event from the next.
            for (var i = 0; i < node?.Components.Count; i++)
            {
                try
                {
                    if (node.Components[i] is T target and Component { IsRunning: true })
                        call(target, _pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, node.Components[i]);
                }
            }
        }
    }
}
