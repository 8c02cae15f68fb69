namespace Swervolane.Playtest;

/// <summary>
/// Finish signs on canvases in the world, from near to deep in fog: a white heading and a white rim stay white, and
/// every layer of a sign turns to the fog's shade together, so that no outline or lip below shows through the ones above.
/// </summary>
public sealed class WorldCanvasSheet : KitSheet
{
    private static readonly Vector2 SignSize = new(900, 280);

    public override string Name => "world-canvas";

    public override void Build(SceneObject stage)
    {
        (Moods.MorningTown with { Fog = (60, 230) }).Apply();
        var ground = stage.AddMesh("Ground", Shapes.Quad(800, 800), turn: new(90, 0, 0), material: Roads.Surface);
        (ground.Tint, ground.CastsShadow) = (Tones.Grass.Paler(0.3f), false);
        stage.Add(Cameras.Looking(new(0, 2, -6), new(0, 9, 40), 40)).FarPlane = 1000;

        foreach (var (i, distance) in new[] { 10f, 50, 100, 150 }.Index())
        {
            var width = distance * 0.25f;
            var height = width * SignSize.Y / SignSize.X;
            var at = new Vector3((i % 2 - 0.5f) * width * 0.75f, height * (1.2f + i * 0.9f), distance);
            var post = stage.AddMesh("Post", Shapes.Box(width / 40, at.Y, width / 40), at: at with { Y = at.Y / 2, Z = distance + width / 40 });
            post.Tint = Tones.Wood;
            var sign = stage.Add(Ui.WorldCanvas(SignSize, width), at: at).RectNode;
            sign.Add(Ui.Patch(Color.White, 90)).Fill();
            sign.Add(Ui.Patch(Palette.Coral, 72)).Fill(20);
            sign.Add(Ui.Heading($"{distance} m", 190)).Fill(new(50, 10));
        }
    }
}
