/*
 * Lines up models for a group picture. A subclass supplies them through Models, with Show as a
 * helper that puts props on stands. Build sets them on a shelf first, because the camera, and
 * after it the shadow distance, are worked out from the filled shelf.
 */
namespace Swervolane.Playtest;

/// <summary>Models standing in a grid on open ground, filled from the front left.</summary>
public abstract class ShowroomSheet(int columns, Vector2 cell, float pitch, Color ground) : KitSheet
{
    public override void Build(SceneObject stage)
    {
        var shelf = stage.AddEmpty("Shelf");
        // With 4 columns, model 5 lands in column 1 of row 1: x = (1 - 1.5) * cell.X and z =
        // cell.Y.
        foreach (var (i, model) in Models().Index())
            shelf.Add(model, at: new((i % columns - (columns - 1) / 2f) * cell.X, 0, i / columns * cell.Y));

        // The narrow lens puts the camera far off, so coarse meshes and draw limits are turned off
        // to keep full detail.
        foreach (var part in shelf.GetAllInChildren<MeshRenderer>())
            (part.CoarseMesh, part.DrawDistance) = (null, float.PositiveInfinity);

        var camera = stage.Add(Cameras.Framing(shelf, fill: 1, pitch, fieldOfView: 22));
        // The last child stands in the rearmost row, so this reaches past it, and the shadows get
        // 15 percent more. Models must yield at least one object.
        var reach = camera.Node.Position.Length() + shelf.Children[^1].Position.Z;
        (Moods.MorningTown with { Fog = null, Sun = Moods.MorningTown.Sun with { ShadowDistance = reach * 1.15f } }).Apply();
        (camera.NearPlane, camera.FarPlane) = (5, 2000);
        var floor = stage.AddMesh("Floor", Shapes.Quad(2000, 2000), turn: new(90, 0, 0), material: Roads.Surface);
        (floor.Tint, floor.CastsShadow) = (ground.Paler(0.45f), false);
    }

    protected abstract IEnumerable<SceneObject> Models();

    protected static IEnumerable<SceneObject> Show(params Prop[] props) =>
        props.Select(prop => new SceneObject("Stand").AddProp(prop, yaw: 25).Node);
}
