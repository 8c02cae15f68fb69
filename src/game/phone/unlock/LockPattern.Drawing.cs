/*
 * The player's side of the pattern lock: follows the finger, links the dots it crosses and judges
 * the path when it lifts. OnTick turns the pointer into a point in the grid's space, LinkAlong
 * tests the way from the last point, and DrawLine redraws the stroke. The path and the line are
 * shared with the hint, which calls Reset before it draws.
 */
namespace MiniGame.UnlockThePhoneMiniGame;

public sealed partial class LockPattern
{
    /// <summary>How many times a stroke is tested on its way across one dot.</summary>
    private const int TestsPerDot = 8;

    private readonly List<int> _userEnteredPath = [];
    private Vector2? _lastPoint;

    public event Action<PatternItem>? OnDotLinked;

    public IReadOnlyList<int> UserEnteredPath => _userEnteredPath;

    private bool IsEnteringPath => _userEnteredPath.Count > 0;

    /// <summary>
    /// Entry stops at the length of the secret path, so further dots are ignored.
    /// </summary>
    private bool HasRoom => _userEnteredPath.Count < _lockPath.Count;

    protected override void OnTick()
    {
        base.OnTick();
        var isLifted = InputHandler.GetMouseButtonUp();
        // The frame of the lift still counts as drawing, or the path would not reach Judge.
        var isDrawing = IsStarted && isInputActive && (isLifted || InputHandler.GetMouseButton());
        // Forgotten at each new touch, so that a stroke is not joined to the end of the one
        // before.
        if (!isDrawing || InputHandler.GetMouseButtonDown())
            _lastPoint = null;
        if (!isDrawing || !grid.TryScreenToLocal(InputHandler.GetMousePosition().XY, out var point))
            return;

        LinkAlong(_lastPoint ?? point, point);
        _lastPoint = point;
        // A touch that has linked no dot is not judged, and so does not count as a wrong entry.
        if (!IsEnteringPath)
            return;

        DrawLine(tip: HasRoom ? point.WithZ() : CenterOf(_userEnteredPath[^1]));
        // A touch that the system cancels drops the path without a penalty.
        if (InputHandler.IsTouchCanceled())
            Reset();
        else if (isLifted)
            Judge();
    }

    private void LinkAlong(Vector2 from, Vector2 to)
    {
        // A fast finger can jump over a dot between two frames, so points on the way are tested
        // too. A move of 200 over dots 100 wide gives 1 + 16 = 17 tests, and no move at all gives
        // one test, at the point itself.
        var steps = 1 + (int)(Vector2.Distance(from, to) / patternButtons[0].buttonTransform.Width * TestsPerDot);
        for (var step = 1f; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, step / steps);
            for (var dot = 0; dot < patternButtons.Length && HasRoom; dot++)
            {
                var area = Rect.Around(CenterOf(dot).XY, patternButtons[dot].buttonTransform.Size);
                if (area.Contains(point) && !_userEnteredPath.Contains(dot))
                    Link(dot);
            }
        }
    }

    private void Link(int dot)
    {
        _userEnteredPath.Add(dot);
        Paint(dot, linkedColor);
        OnDotLinked?.Invoke(patternButtons[dot]);
    }

    private void DrawLine(Vector3 tip)
    {
        lineDrawer.Points.Clear();
        foreach (var dot in _userEnteredPath)
            lineDrawer.Points.Add(CenterOf(dot));
        lineDrawer.Points.Add(tip);
    }

    private void Judge()
    {
        if (!_userEnteredPath.SequenceEqual(_lockPath))
        {
            Reset();
            WrongPass();
            return;
        }

        foreach (var dot in _lockPath)
            Paint(dot, correctColor);
        CorrectPass();
    }

    private void Reset()
    {
        _userEnteredPath.Clear();
        lineDrawer.Points.Clear();
        for (var dot = 0; dot < patternButtons.Length; dot++)
            Paint(dot, _defaultColor);
    }
}
