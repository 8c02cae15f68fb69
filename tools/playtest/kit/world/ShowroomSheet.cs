using Swervolane.Content.Kit;

namespace Swervolane.Playtest;

/// <summary>Models standing in a grid on open ground, filled from the front left.</summary>
public abstract class ShowroomSheet(int columns, Vector2 cell, float pitch, Landscape ground) : KitSheet
{
    public override void Build(SceneObject stage)
    {
        var shelf = stage.AddEmpty("Shelf");
        foreach (var (i, model) in Models().Index())
            shelf.Add(model, at: new((i % columns - (columns - 1) / 2f) * cell.X, 0, i / columns * cell.Y));

        var camera = stage.Add(Cameras.Framing(shelf, fill: 1.08f, pitch));
        var reach = camera.Node.Position.Length() + shelf.Children[^1].Position.Z;
        (Moods.MorningTown with { Fog = null, Sun = Moods.MorningTown.Sun with { ShadowDistance = reach * 1.3f } }).Apply();
        camera.NearPlane = 2;
        var floor = stage.AddMesh("Floor", Shapes.Quad(600, 600), turn: new(90, 0, 0), material: Roads.Surface);
        (floor.Tint, floor.CastsShadow) = (ground.Soil().Paler(0.35f), false);
    }

    protected abstract IEnumerable<SceneObject> Models();

    protected static IEnumerable<SceneObject> Show(params Prop[] props) => props.Select(prop =>
        new SceneObject("Prop") { LocalEuler = new(0, 25, 0) }.With(new MeshRenderer(prop.Fine)));
}
