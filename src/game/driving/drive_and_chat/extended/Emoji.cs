namespace MiniGame.GeneralMiniGameCreative;

/// <summary>A face that throbs over somebody's head for a moment.</summary>
public sealed class Emoji : Component
{
    private const float Delay = 0.1f;
    private const float ThrobScale = 1.2f;
    private const float ThrobSeconds = 0.3f;
    private const int Passes = 4;

    public required Canvas canvas;
    public required SceneObject imageTransform;

    public void Initialize(Camera gameCamera)
    {
        canvas.Camera = gameCamera;
        imageTransform.ScaleTo(ThrobScale, ThrobSeconds).Delayed(Delay).Yoyo(Passes)
            .OnComplete(() => imageTransform.Active = false);
    }

    // Its owner spins round in fright, and it would be seen edge-on.
    protected override void OnLateTick() => Node.Rotation = canvas.Camera?.Node.Rotation ?? Node.Rotation;
}
