namespace Swervolane.Content.Levels;

/// <summary>
/// The camera behind the car, which keeps up with the driver. At take-off it swings up and back, to see the hoops ahead.
/// </summary>
internal static class Chase
{
    private const string Lens = "Lens";

    public static (Animator Rig, Camera Camera) Build(SceneObject root, SceneObject followed)
    {
        var rig = root.AddEmpty("Camera rig", new(0, 3.6f, -7.5f));
        var camera = rig.Add(new SceneObject(Lens) { LocalRotation = Rotations.Euler(13, 0, 0) }.Attach(new Camera { FieldOfView = 55 }));
        rig.Attach(new _FlatOutMiniGame.Scripts.CameraCarFollow { player = followed });
        var animator = rig.Attach(new Animator(new AnimatorState("drive", Clip.Loop(1).Move(Lens, (0, 0, 0, 0)))));
        animator.Add("Fly", Clip.Once(1.2f).Move(Lens, (0, 0, 0, 0), (1.2f, 0, 1.2f, -2.5f)).Turn(Lens, (0, 0, 0, 0), (1.2f, 4, 0, 0)));
        return (animator, camera);
    }
}
