namespace MiniGame.DrawMatch;

// The line, the trail and the bounce.
public sealed partial class MatchItem
{
    private const float BounceScale = 1.1f;
    private const float BounceSeconds = 0.2f;
    private const float CrossSeconds = 0.7f;

    private Vector3 _restScale = Vector3.One;
    private Tween? _tween;
    private Tween? _crossTween;

    public void SetLineColor(Color color)
    {
        (LineRenderer.Color, LineRenderer.EndColor) = (color, color);
        (TrailRenderer.Color, TrailRenderer.EndColor) = (color, color);
    }

    public void SetLinePosition(int index, Vector3 position) =>
        LineRenderer.Points[index] = position with { Z = LineRenderer.Node.Position.Z };

    public void SetLinePositions(Vector3 start, Vector3 end)
    {
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange([start, end]);
        SetLinePosition(0, start);
        SetLinePosition(1, end);
    }

    /// <summary>Folds the line into a point, which draws nothing, and gives it back its own colour.</summary>
    public void ResetLinePositions()
    {
        SetLinePositions(LineRenderer.Node.Position, LineRenderer.Node.Position);
        (LineRenderer.Color, LineRenderer.EndColor) = (_lineColor, _lineColor);
    }

    public void ResetTrail()
    {
        var trail = TrailRenderer.Node;
        trail.Position = new(Node.Position.X, Node.Position.Y, trail.Position.Z);
        TrailRenderer.Clear();
        if (_gradient is var (start, end))
            (TrailRenderer.Color, TrailRenderer.EndColor) = (start, end);
    }

    public void PlayAnim()
    {
        if (_tween is not null)
            return;

        _tween = Node.ScaleTo(_restScale * BounceScale, BounceSeconds).Yoyo(2).OnEnd(() => _tween = null);
    }

    /// <summary>Says at a glance that this picture was the wrong partner: a cross pops up over it and goes again.</summary>
    public void ShowCross()
    {
        _crossTween?.Kill();
        var cross = crossBackground;
        (cross.Active, cross.LocalScale) = (true, Vector3.Zero);
        _crossTween = this.Sequence()
            .Append(cross.ScaleTo(1, BounceSeconds).Eased(Ease.OutBack))
            .AppendInterval(CrossSeconds)
            .Append(cross.ScaleTo(0, BounceSeconds))
            .AppendCall(() => cross.Active = false);
    }
}
