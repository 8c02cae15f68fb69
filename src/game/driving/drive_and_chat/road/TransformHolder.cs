namespace MiniGame.GeneralMiniGame;

/// <summary>On the volume in which people take fright: it tells them where the car is.</summary>
public sealed class TransformHolder : Component
{
    public required SceneObject carTransform;
}
