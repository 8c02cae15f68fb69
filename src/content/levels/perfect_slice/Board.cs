namespace Swervolane.Content.Levels;

/// <summary>The chopping board, which the blade knows as the ground, and the food laid on it.</summary>
internal static class Board
{
    public const float Thickness = 0.2f;

    // Round pieces would roll off the board; these settle where they fall, as food does.
    private const float Rolling = 3;

    public static SceneObject Add(SceneObject root, Vector2 size)
    {
        var board = root.Add(new MeshRenderer(Kitchenware.Board(size.X, size.Y)), at: Vector3.Zero).Node;
        board.Tag = Cutter.GroundTag;
        board.Attach(new BoxCollider(new Vector3(size.X, Thickness, size.Y), new(0, -Thickness / 2, 0)));
        return board;
    }

    /// <summary>Lays a food to be cut, as heavy as given: its pieces share that weight, so a thin round flies further.</summary>
    public static Cutable Lay(SceneObject root, Food food, Vector3 at, float mass)
    {
        var whole = root.Add(food.Build(), at);
        whole.Tag = Cutable.Tag;
        whole.Attach(new Rigidbody { IsKinematic = true, Mass = mass, AngularDamping = Rolling });
        return whole.Attach(new Cutable { innerMaterial = food.Inside });
    }
}
