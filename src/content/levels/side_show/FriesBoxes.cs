/*
 * Builds a carton with eleven separate fries, so that they can be taken one at a time. The fries
 * hang under a Filling object at the height of the rim, so their positions and the crumbs are
 * measured from there, while Carton makes the box, its trim and its badge as one mesh.
 */
using _SideShow.Scripts;
using _SideShow.Scripts.Items;

namespace Swervolane.Content.Levels;

/// <summary>A striped carton of fries.</summary>
internal static class FriesBoxes
{
    private const int FryCount = 11;
    private const int FrontRow = 5;
    private const float RimHeight = 0.56f;

    private static readonly Color Golden = Color.Hex(0xFFD84F);
    private static readonly Color Crisp = Color.Hex(0xF7AE35);
    private static readonly Color Inside = Palette.Coral.Darker(0.55f);

    public static Fries Build()
    {
        var root = new SceneObject("Fries");
        var filling = root.AddEmpty("Filling", at: new(0, RimHeight, 0));
        var fries = filling.AddEmpty("Fries");
        var fry = MeshCache.Get(() => Shapes.RoundedBox(0.105f, 0.72f, 0.105f, 0.022f, 1).Shaded(Crisp, Golden));
        for (var i = 0; i < FryCount; i++)
        {
            // They go from all over the box, the front row first.
            var (isFront, length) = (i < FrontRow, 0.05f * (i * 7 % 4));
            // Deals each place in a row once, in mixed order: -2, 0, 2, -1, 1 in front, then -2.5,
            // 2.5, 1.5, 0.5, -0.5, -1.5 behind. This works because 2 and 5, like 5 and 6, share no
            // factor; keep that if the counts change.
            var across = isFront ? i * 2 % FrontRow - 2 : (i - FrontRow) * 5 % 6 - 2.5f;
            var at = new Vector3(across * 0.122f, length + (isFront ? -0.1f : 0.04f), isFront ? -0.08f : 0.07f);
            // Fries lean outwards in proportion to their distance from the middle, up to 13.75
            // degrees, and the two rows tip away from each other.
            fries.AddMesh("Fry", fry, at, new(isFront ? -5 : 4, i * 23 % 40 - 20, across * -5.5f), material: SideShows.Tasty);
        }

        return root.Attach(new Fries
        {
            type = ItemType.Fries,
            friesParent = fries,
            box = root.AddMesh("Carton", MeshCache.Get(Carton), material: SideShows.Tasty).Node,
            particle = filling.Add(SideShows.Crumbs(Golden, Crisp, Color.White)),
        });
    }

    private static Mesh Carton()
    {
        var badge = new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.Circle(0.17f, 20), 0.03f, 0.01f), Palette.Sun)
            .Add(Shapes.Tube(Outlines.Arc(0.095f, 200, 340, 8).AtZ(-0.015f), 0.014f, 6, roundEnds: true), Palette.Ink)
            .AddPair(Shapes.Ellipsoid(0.036f, 0.055f, 0.03f, 8), Palette.Ink, new(0.055f, 0.04f, -0.012f));
        // The thin dark slab closes the mouth at the rim, so the box looks deep without an inside.
        // The badge tilts by 5 degrees because the front wall leans out 0.05 over a height of
        // 0.56.
        return new MeshBuilder()
            .Add(Shapes.Loft(Section(0.56f, 0.32f, 0), Section(0.8f, 0.42f, RimHeight)).Softly(Palette.Coral, 0.1f))
            .Add(Shapes.Loft(Section(0.8f, 0.44f, RimHeight - 0.06f), Section(0.83f, 0.45f, RimHeight + 0.005f)), Palette.Paper)
            .Add(Shapes.Loft(Section(0.72f, 0.35f, RimHeight), Section(0.72f, 0.35f, RimHeight + 0.01f)), Inside)
            .Add(badge.Build(), at: new(0, 0.26f, -0.19f), turn: new(-5, 0, 0))
            .Build();

        static Vector3[] Section(float width, float depth, float y) => Outlines.RoundedRectangle(width, depth, 0.1f).AtY(y);
    }
}
