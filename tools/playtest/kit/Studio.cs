namespace Swervolane.Playtest;

public static class Studio
{
    /// <summary>A pale floor out to the horizon.</summary>
    public static void Floor(SceneObject stage, Color color)
    {
        var floor = stage.AddMesh("Floor", Shapes.Quad(800, 800), turn: new(90, 0, 0));
        (floor.Tint, floor.CastsShadow) = (color.Paler(0.6f), false);
    }
}
