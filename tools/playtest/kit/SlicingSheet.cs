/*
 * Drops foods on a board and cuts them by timer, leaving the pieces to physics. Build lays the
 * table, the board and the foods, and schedules a first cut for each food; that callback schedules
 * the second cut on the halves it got. Cut slices a piece and hands both halves to Push, which
 * needs a Rigidbody on them, while Cut itself needs a Collider on the piece.
 */
namespace Swervolane.Playtest;

/// <summary>Foods cut twice on a board, their pieces falling apart.</summary>
public sealed class SlicingSheet : KitSheet
{
    private const float FirstCut = 0.4f;
    private const float SecondCut = 1;
    private const float Shove = 0.9f;
    private const float Lift = 1.2f;
    private const float Rolling = 3;

    public override string Name => "slicing";

    public override float Seconds => 0.3f;

    public override int StripFrames => 6;

    public override void Build(SceneObject stage)
    {
        Moods.Indoors.Apply();
        // The table's top lies at -0.62 + 0.5 = -0.12 and the board's at -0.12 + 0.12 = 0, so
        // foods placed at y 0 stand on the board.
        stage.Add(new MeshRenderer(Shapes.Box(40, 1, 40)) { Tint = Tones.Wood.Paler(0.55f) }, at: new(0, -0.62f, 0))
            .Node.Attach(new BoxCollider(new Vector3(40, 1, 40)));
        var board = Shapes.RoundedBox(3.9f, 0.24f, 4.8f, 0.1f).Softly(Tones.Wood, 0.2f);
        stage.Add(new MeshRenderer(board), at: new(0, -0.12f, 0)).Node.Attach(new BoxCollider(board.Bounds));

        (Food Food, Vector3 At, float Yaw, Vector3 FirstNormal, Vector3 SecondNormal)[] cuts =
        [
            (Foods.Cake(), new(0, 0, 1.05f), 0, Vector3.Right, Vector3.Forward),
            (Foods.Apple(), new(-0.6f, 0, -0.95f), 30, Vector3.Right, Vector3.Forward),
            (Foods.Sausage(), new(1f, 0, -0.7f), -62, Across(-62), Across(-62)),
        ];
        // Cake and apple get two crossing cuts; the sausage gets two parallel ones across its
        // length. Its yaw of -62 is repeated in both normals, so all three numbers must change
        // together.
        foreach (var (food, at, yaw, first, second) in cuts)
        {
            var whole = stage.Add(food.Build(), at, new(0, yaw, 0));
            stage.After(FirstCut, () =>
            {
                var halves = Cut(whole, first, food.Inside);
                // Both cut times count from the start, and this runs at 0.4 already, so the wait
                // left is 1 - 0.4 = 0.6.
                stage.After(SecondCut - FirstCut, () => halves.ForEach(half => Cut(half, second, food.Inside)));
            });
        }

        stage.Add(Cameras.Looking(new(0, 7.4f, -5.6f), new(0, 0, -0.15f), fieldOfView: 44));
    }

    /// <summary>Across the length of something turned by that yaw from lying along X.</summary>
    private static Vector3 Across(float yaw) => Rotations.Euler(new(0, yaw, 0)).Rotate(Vector3.Right);

    /// <summary>Cuts through the middle of a piece and pushes the halves apart.</summary>
    private static List<SceneObject> Cut(SceneObject piece, Vector3 normal, Color inside)
    {
        // The plane goes through the collider's centre at the moment of the cut, wherever the
        // piece has moved by then. A piece that is gone or can't be sliced gives an empty list, so
        // no second cut follows from it.
        if (piece.IsDestroyed || piece.Slice(piece.Require<Collider>().WorldBounds.Center, normal, inside) is not { } halves)
            return [];

        var (back, front) = halves;
        Push(back, -normal);
        Push(front, normal);
        return [back, front];
    }

    // Round pieces would roll off the board; these settle where they fall, as food does.
    private static void Push(SceneObject piece, Vector3 away)
    {
        // VelocityChange leaves mass out, so large and small halves part at the same speed: 0.9
        // sideways and 1.2 upwards.
        var body = piece.Require<Rigidbody>();
        body.AngularDamping = Rolling;
        body.AddForce(away * Shove + Vector3.Up * Lift, ForceMode.VelocityChange);
    }
}
