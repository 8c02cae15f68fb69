/*
 * Makes the objects set out among the domino phones: two obstacles and the finish. Books and Mug
 * share the tag from HandController and have solid boxes, while Finish has a trigger box and a
 * FinishPoint. All stand on their origin, with each box raised by half its height, so a caller
 * places them by the point where they touch the runner. BookPile and Mat only build geometry, and
 * their sizes must match the boxes by hand.
 */
using _DominoPhone.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>What lies on the runner between the phones: things a slap must not land on, and the finish.</summary>
internal static class Clutter
{
    private static readonly Material Plastic = new() { Gloss = 0.35f };

    /// <summary>A pile of three big books across the runner.</summary>
    public static SceneObject Books()
    {
        var pile = new SceneObject("Books") { Tag = HandController.ObstacleTag };
        pile.AddMesh("Pile", MeshCache.Get(BookPile), material: Plastic);
        pile.Attach(new BoxCollider(new Vector3(3.2f, 1.5f, 2.2f), new(0, 0.75f, 0)));
        return pile;
    }

    public static SceneObject Mug()
    {
        var mug = new SceneObject("Mug") { Tag = HandController.ObstacleTag };
        mug.AddMesh("Mug", MeshCache.Get(() => Knickknacks.Mug(Palette.Violet)), turn: new(0, 200, 0), scale: 11, material: Plastic);
        mug.Attach(new BoxCollider(new Vector3(2.2f, 1.9f, 2), new(0, 0.95f, 0)));
        return mug;
    }

    /// <summary>A chequered mat with a flag past the last phone. Its trigger starts beyond the phone's foot.</summary>
    public static FinishPoint Finish()
    {
        var finish = new SceneObject("Finish");
        finish.AddMesh("Mat", MeshCache.Get(Mat), material: Plastic);
        finish.Attach(new BoxCollider(new Vector3(5, 2, 5), new(0, 1, 0)) { IsTrigger = true });
        return finish.Attach(new FinishPoint());
    }

    private static Mesh BookPile()
    {
        var pile = new MeshBuilder();
        (Color Cover, float Turn)[] books = [(Palette.Blue, 4), (Palette.Coral, -6), (Palette.Sun, 3)];
        foreach (var (i, (cover, turn)) in books.Index())
        {
            // Books are 0.5 thick, so their centres lie at 0.25, 0.75 and 1.25, and the pile is as
            // high as its 1.5 box. The paper is shifted to peep out by 0.02 at +X and 0.01 at +Z,
            // before the turn, and stays inside the cover elsewhere.
            var at = new Vector3(0, 0.25f + i * 0.5f, 0);
            pile.Add(Shapes.RoundedBox(3.2f, 0.5f, 2.2f, 0.08f), cover, at, new(0, turn, 0))
                .Add(Shapes.Box(3.0f, 0.36f, 2.1f), Palette.Paper, at + new Vector3(0.12f, 0, 0.06f), new(0, turn, 0));
        }

        return pile.Build();
    }

    private static Mesh Mat()
    {
        var mat = new MeshBuilder().Add(Shapes.RoundedBox(5, 0.12f, 5, 0.05f), Palette.Ink, new(0, 0.06f, 0));
        for (var x = 0; x < 5; x++)
        {
            for (var z = 0; z < 5; z++)
            {
                // Even sums give 13 of the 25 squares. Each tile is centred on the mat's top at
                // 0.12, so half its thickness, 0.01, shows.
                if ((x + z) % 2 == 0)
                    mat.Add(Shapes.Box(0.96f, 0.02f, 0.96f), Palette.Paper, new(x - 2, 0.12f, z - 2));
            }
        }

        // The pole is 4.4 high and centred at 2.2, so it stands on the ground. The flag's right
        // edge, 1.3 + 0.9 = 2.2, meets the pole.
        return mat
            .Add(Shapes.Cylinder(0.09f, 4.4f, sides: 10), Tones.Steel, new(2.2f, 2.2f, 2.2f))
            .Add(Shapes.Extrusion(Outlines.RoundedRectangle(1.8f, 1.1f, 0.12f), 0.06f), Palette.Coral, new(1.3f, 3.8f, 2.2f))
            .Build();
    }
}
