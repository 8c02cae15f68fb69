namespace _BagPlacingMiniGame.Scripts;

/// <summary>Gives the view a small jolt for a thing dropped in the wrong place.</summary>
public sealed class BagPlacingCamera : Component
{
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 0.05f;
    private const int ShakeVibrato = 15;
    private const float ShakeRandomness = 90;

    private Tween? _shakeTween;

    /// <summary>A shake is an offset that only drawing sees, so the camera is back in place however it ends.</summary>
    public void Shake()
    {
        _shakeTween?.Kill();
        _shakeTween = Node.ShakePosition(ShakeSeconds, new(ShakeStrength), ShakeVibrato, ShakeRandomness);
    }
}
