namespace Swervolane.Content.Kit;

/// <summary>Small bits of life for things on a screen.</summary>
public static class Entrance
{
    /// <summary>Pops the object in, with an overshoot, each time the panel is shown.</summary>
    public static void PopsIn(this SceneObject node, UIPanel panel, float delay = 0) => panel.OnPanelShown += () =>
    {
        node.KillTweens();
        node.LocalScale = Vector3.Zero;
        node.ScaleTo(1, 0.35f).Eased(Ease.OutBack).Delayed(delay);
    };

    /// <summary>Keeps the object bobbing and rocking gently.</summary>
    public static T Bobbing<T>(this T node, float height = 14, float seconds = 2.4f)
        where T : SceneObject => node.Looping(Clip.Loop(seconds)
            .Move("", (0, 0, -height, 0), (seconds / 2, 0, height, 0))
            .Turn("", (0, 0, 0, 0), (seconds / 4, 0, 0, 2), (seconds * 3 / 4, 0, 0, -2)));

    /// <summary>Plays a clip on the object over and over, while every panel above it is shown.</summary>
    public static T Looping<T>(this T node, Clip clip)
        where T : SceneObject
    {
        var animator = node.Attach(Animator.Playing(clip));
        node.Attach(new InViewOnly { target = animator });
        return node;
    }
}
