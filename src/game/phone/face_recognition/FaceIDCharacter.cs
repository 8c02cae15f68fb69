namespace _FaceIDMiniGame.Scripts;

/// <summary>The phone's owner, who poses for it.</summary>
public sealed class FaceIDCharacter : Component
{
    private static readonly Vector3 HeadAngles = new(-15, 5, -15);

    public required SceneObject playerHead;

    protected override void OnCreate() => playerHead.LocalEuler = HeadAngles;
}
