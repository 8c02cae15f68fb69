namespace Swervolane.Content.Levels;

/// <summary>
/// Tape footprints on the floor where the model stands, pointing the way the shot wants her to face: when she is turned
/// right, her shoes cover them.
/// </summary>
internal static class PhotoMarks
{
    public static void Add(SceneObject root, Vector3 spot, float yaw)
    {
        var marks = root.AddEmpty("Marks", spot + new Vector3(0, 0.004f, 0), turn: new(0, yaw, 0));
        var print = MeshCache.Get(() => Shapes.Extrusion(Outlines.RoundedRectangle(0.13f, 0.3f, 0.06f, detail: 4), 0.006f));
        foreach (var side in new[] { -1, 1 })
        {
            var mark = marks.AddMesh("Footprint", print, new(side * 0.11f, 0, 0.05f), new(90, side * 8, 0));
            (mark.Tint, mark.CastsShadow) = (Palette.Orange, false);
        }
    }
}
