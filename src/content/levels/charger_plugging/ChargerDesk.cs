namespace Swervolane.Content.Levels;

/// <summary>The wooden desk under the maze, with a few things left about on it.</summary>
internal static class ChargerDesk
{
    /// <summary>Knickknacks are made for a phone's room, a quarter of this size.</summary>
    private const float KnickknackScale = 4;

    private static readonly Vector3 Standing = new(-62, 0, 0);

    public static SceneObject Build(Vector2 maze)
    {
        var desk = new MeshBuilder();
        var plank = Shapes.RoundedBox(maze.X + 8, 1.34f, 0.4f, 0.03f, 1);
        for (var i = -8; i <= 8; i++)
            desk.Add(plank, Tones.Wood.Paler(0.12f + (i & 1) * 0.1f), new(0, i * 1.36f, ChargerProps.Desk + 0.2f));

        var scale = new Vector3(KnickknackScale);
        desk.Add(Knickknacks.Pencil(Palette.Sun), at: OnDesk(-maze.X / 2 - 0.4f, -1, 0.11f), turn: new(0, 0, 92), scale: scale)
            .Add(Knickknacks.Mug(Palette.Coral), at: OnDesk(maze.X / 2 + 0.9f, 3.5f, 0.16f), turn: Standing, scale: scale)
            .Add(Knickknacks.Clip(), Palette.Coral, OnDesk(maze.X / 2 + 0.5f, -3.6f, 0.03f), new(0, 0, 20), scale)
            .Add(Knickknacks.Clip(), Palette.Blue, OnDesk(-maze.X / 2 - 0.5f, 4.2f, 0.03f), new(0, 0, -30), scale);
        return new SceneObject("Desk").Attach(new MeshRenderer(desk.Build())).Node;
    }

    private static Vector3 OnDesk(float x, float y, float height = 0) => new(x, y, ChargerProps.Desk - height);
}
