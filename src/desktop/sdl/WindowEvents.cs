/*
 * Drains SDL's event queue and turns it into presses, moves, releases and key changes on the input
 * queue. Mouse and fingers share one path: Report converts a window position to the virtual screen
 * and looks the pointer up in the list of held pointers, whose index is the finger id given to the
 * run. A pointer gets an id only by a press inside the screen area, and keeps it until its release
 * or a cancel.
 */
using SDL;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>Reads the window's events and reports its mouse, fingers and keys to a run.</summary>
internal sealed unsafe class WindowEvents(PlayerWindow window, InputQueue input)
{
    /// <summary>
    /// SDL gives no touch device the id 0, so no finger equals this pointer.
    /// </summary>
    private static readonly Pointer Mouse = new(Device: 0, Finger: 0);

    /// <summary>What is down, by the finger id that the run knows it by: the lowest that was free.</summary>
    private readonly List<Pointer?> _held = [];

    public bool IsCloseRequested { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    IsCloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Report(Mouse, e.button.down ? TouchPhase.Began : TouchPhase.Ended, new(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Report(Mouse, TouchPhase.Moved, new(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    ReportFinger(e.tfinger, TouchPhase.Began);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    ReportFinger(e.tfinger, TouchPhase.Moved);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_UP:
                    ReportFinger(e.tfinger, TouchPhase.Ended);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when ToKey(e.key) is { } key:
                    input.SetKey(key, e.key.down);
                    break;
                // With the list emptied, later moves and releases of pointers that were down find
                // no id and are ignored until they press again.
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED
                    or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST
                    or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    _held.Clear();
                    input.CancelAll();
                    break;
            }
        }
    }

    /// <summary>
    /// Letters and digits are mapped by their distance from the first, so Key must list them in the
    /// same unbroken order: C is Key.A + 2. Null makes the caller skip the event.
    /// </summary>
    private static Key? ToKey(in SDL_KeyboardEvent e) => e.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(e.key - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(e.key - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    /// <summary>
    /// SDL gives finger positions as fractions of the window, so they are scaled by its size to
    /// match mouse positions.
    /// </summary>
    private void ReportFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        // A trackpad has fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(e.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Report(new Pointer(e.touchID, e.fingerID), phase, new Vector2(e.x, e.y) * window.Size);
    }

    private void Report(Pointer pointer, TouchPhase phase, Vector2 windowPoint)
    {
        var position = window.ToScreen(windowPoint);
        var id = _held.IndexOf(pointer);
        if (id < 0)
        {
            // Hovering, and drags that began outside the area, end here. A held pointer is not
            // tested again, so its moves and release are reported even from outside.
            if (phase == TouchPhase.Began && Screen.Area.Contains(position))
                input.Press(Hold(pointer), position);
        }
        else if (phase == TouchPhase.Ended)
        {
            // The slot is emptied, not removed, so the other ids stay put: if 0 lifts while 1 is
            // down, 1 remains 1 and the next press gets 0.
            _held[id] = null;
            input.Release(id, position);
        }
        else
        {
            input.Move(id, position);
        }
    }

    private int Hold(Pointer pointer)
    {
        // Guarantees a free slot, so the search below cannot return -1.
        if (!_held.Contains(null))
            _held.Add(null);
        var id = _held.IndexOf(null);
        _held[id] = pointer;
        return id;
    }

    private readonly record struct Pointer(SDL_TouchID Device, SDL_FingerID Finger);
}
