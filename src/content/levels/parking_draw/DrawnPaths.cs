using MiniGame.ParkingDrawMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The path a finger draws for a car: a thick, see-through ribbon of paint just above the tarmac.</summary>
internal static class DrawnPaths
{
    private const float Width = 0.55f;
    private const float Lift = 0.05f;

    public static ParkingDrawPathSpline Build()
    {
        var root = new SceneObject("Drawn path");
        var line = root.Add(new SceneObject("Line"), at: new(0, Lift, 0))
            .Attach(new LineRenderer { IsLocal = true, Width = Width, Normal = Vector3.Up, Color = Color.White.WithAlpha(0.85f) });
        return root.Attach(new ParkingDrawPathSpline { splinePath = root.Attach(new Spline()), splineMesh = line });
    }
}
