namespace _ChargerPluggingMiniGame.Scripts;

// What the plug's contacts do: a wall costs points and sends it home, the socket takes it and wins the level.
public sealed partial class ChargerPluggingMiniGame
{
    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.1f;
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 90;

    private Tween? _cameraShakeTween;

    private void Plug_OnHitWall()
    {
        _isMoving = false;
        _targetPosition = _startPosition;
        SetGlidingBack(true);
        _cameraShakeTween?.Kill();
        _cameraShakeTween = miniGameCamera.Node.ShakePosition(
            ShakeSeconds, new(ShakeStrength), ShakeVibrato, ShakeRandomness);
        LoseGamePoints(WallPenalty);
        lineRenderer.Points.Clear();
        Haptics.Play(HapticPattern.Failure);
    }

    private void Plug_OnReachedEnd()
    {
        // A cable cut at a wall has no last point to set.
        var points = lineRenderer.Points;
        if (points.Count == 0)
            points.Add(plug.wireTarget.Position);

        points[^1] = plug.wireTarget.Position;
        points.Add(plug.wireTarget.Position);
        plug.Node.Teleport(endPosition.Position);
        _targetPosition = plug.Node.Position;
        points[^1] = plug.wireTarget.Position;
        indicator.StartCharging();
        GainGamePoints(SocketReward);
        FinishMiniGame(FinishDelay, () => GainGamePoints(SocketReward));
        _isMoving = false;
        plug.IsSensing = false;
    }
}
