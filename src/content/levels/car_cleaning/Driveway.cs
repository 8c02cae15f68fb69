/*
 * Assembles the scenery round the car under one root. Build places the backdrop, drive, buildings
 * and plants, using Slabs and Garage for the two pieces modelled here. SlabWidth and SlabLength
 * size both the kerb and the slab grid, and GarageDepth sets the garage's shape and its placing
 * together.
 */
namespace Swervolane.Content.Levels;

/// <summary>A paved drive in front of a garage and a cottage, with a lawn, a hedge and flowers. The car stands on the origin.</summary>
internal static class Driveway
{
    private const float SlabWidth = 6.4f;
    private const float SlabLength = 11;
    private const float GarageDepth = 5.5f;

    public static void Build(SceneObject root)
    {
        root.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        root.AddMesh("Drive", MeshCache.Get(Slabs), at: new(0, 0, 1.2f));
        // Half the depth is added because the garage is centred on its origin, which keeps its
        // front at z = 5.3 whatever the depth. The paving runs on in under the door.
        root.AddProp(Garage(Palette.Paper, Palette.Coral), at: new(0, 0, 5.3f + GarageDepth / 2));
        root.AddProp(Houses.Cottage(Palette.Sun.Paler(0.45f), Palette.Coral), at: new(7.4f, 0, 8.6f), yaw: -8);
        root.AddProp(Plants.RoundTree(), at: new(-6.8f, 0, 7.5f), scale: 1.1f);
        root.AddProp(Plants.BlossomTree(), at: new(-9, 0, 14));
        root.AddProp(Furniture.PicketFence(7), at: new(-7.2f, 0, 3.2f), yaw: 90);
        foreach (var (x, z, petals) in Beds)
            root.AddProp(Plants.Flowers(petals), at: new(x, 0, z));
        foreach (var (x, z, scale) in Hedge)
            root.AddProp(Plants.Bush(), at: new(x, 0, z), scale: scale);
        root.AddProp(Furniture.Mailbox(), at: new(4.3f, 0, -3.6f), yaw: -20);
    }

    private static readonly (float X, float Z, Color Petals)[] Beds =
        [(-4, 1.5f, Palette.Pink), (-4.2f, -1.2f, Palette.Sun), (4.1f, 2.4f, Palette.Coral), (4.2f, 0, Palette.Violet)];

    private static readonly (float X, float Z, float Scale)[] Hedge =
        [(-4.4f, 4.4f, 1.2f), (4.5f, 4.6f, 1), (-4.3f, -3.6f, 0.9f), (4.4f, -2.4f, 0.8f)];

    /// <summary>Square paving slabs with a joint between them, on a low kerb.</summary>
    private static Mesh Slabs()
    {
        const float pitch = 1.05f, joint = 0.06f;
        var builder = new MeshBuilder()
            .Add(Shapes.RoundedBox(SlabWidth + 0.3f, 0.12f, SlabLength + 0.3f, 0.04f), Tones.Stone, new(0, -0.03f, 0));
        // The casts drop part slabs: 6.4 / 1.05 gives 6 columns and 11 / 1.05 gives 10 rows.
        var (columns, rows) = ((int)(SlabWidth / pitch), (int)(SlabLength / pitch));
        for (var i = 0; i < columns * rows; i++)
        {
            var (x, z) = ((i % columns - (columns - 1) / 2f) * pitch, (i / columns - (rows - 1) / 2f) * pitch);
            // With six columns this equals (column + row) % 3, so slabs side by side differ in
            // shade. With five, the row would cancel out and leave stripes.
            var shade = Tones.Paving.Darker(0.03f * ((i * 7 + i / columns) % 3));
            builder.Add(Shapes.RoundedBox(pitch - joint, 0.05f, pitch - joint, 0.02f, 1), shade, new(x, 0.025f, z));
        }

        return builder.Build();
    }

    /// <summary>A garage with its roller door down, facing -Z, centred on its origin.</summary>
    private static Prop Garage(Color wall, Color door) => Prop.Of((wall, door), s =>
    {
        s.DrawGabled(new(4.6f, 2.8f, GarageDepth), rise: 1.3f, wall, door.Darker(0.15f));
        s.Body.Add(s.Block(3.5f, 2.3f, 0.12f, 0.04f), Palette.Ink.Paler(0.2f), new(0, 1.15f, -GarageDepth / 2 - 0.02f));
        // The nine slats run from 0.15 up to 0.15 + 8 * 0.245 = 2.11, within the 2.3 panel, which
        // shows dark through the 0.045 gaps.
        s.Details.AddRow(s.Block(3.3f, 0.2f, 0.08f, 0.03f), 9, new(0, 0.245f, 0), door.Paler(0.1f),
            new(0, 0.15f, -GarageDepth / 2 - 0.08f));
        s.Details.Add(s.Block(0.5f, 0.07f, 0.05f, 0.02f), Tones.Chrome, new(0, 0.6f, -GarageDepth / 2 - 0.14f));
        s.Put(Facades.Window(isLit: false, 0.9f, 0.9f), new(0, 3.25f, -GarageDepth / 2));
    });
}
