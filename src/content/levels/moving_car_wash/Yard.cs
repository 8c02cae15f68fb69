/*
 * Dresses the ground around the conveyor with a backdrop, a paved lot and the props standing on
 * it. Positions are in root coordinates, with the gate at the origin and the queue coming from +Z,
 * so whatever is added must keep clear of the belt, which swings out to x = 16 at its far end.
 */
namespace Swervolane.Content.Levels;

/// <summary>The lot by the sea that the wash stands on: paving, a kerb, beach huts, palms and a few lamps.</summary>
internal static class Yard
{
    public static void Build(SceneObject root)
    {
        root.Add(new Backdrop(Landscape.Seaside, Moods.Seaside));
        root.AddProp(Lot());
        root.AddProp(Dressing());
    }

    /// <summary>
    /// Blocks are centred on their position, so the paving's top is at 0, the stone strip's at 0.04
    /// and the yellow lines' at 0.07. These steps keep the surfaces from flickering through one
    /// another.
    /// </summary>
    private static Prop Lot() => Prop.Of(s => s.Body
        .Add(s.Block(60, 0.2f, 110, 0.08f), Tones.Paving, new(6, -0.1f, 30))
        .Add(s.Block(6.5f, 0.06f, 26, 0.03f), Tones.Stone.Paler(0.3f), new(0, 0.01f, -3))
        .AddPair(s.Block(0.25f, 0.08f, 26, 0.03f), Palette.Sun, new(3.3f, 0.03f, -3)));

    private static Prop Dressing() => Prop.Of(s => s
        .Put(Houses.BeachHut(Palette.Coral), new(-8, 0, 4), yaw: 90)
        .Put(Houses.BeachHut(Palette.Mint), new(-8.5f, 0, 9), yaw: 90)
        .Put(Houses.BeachHut(Palette.Blue), new(-9, 0, 14), yaw: 90)
        .Put(Houses.Shop(Palette.Paper, Palette.Coral), new(-10, 0, 26), yaw: 110)
        .Put(Plants.Palm(), new(-8, 0, 1), yaw: 30, scale: 1.2f)
        .Put(Plants.Palm(), new(5.5f, 0, 6), yaw: 200, scale: 1.3f)
        .Put(Plants.Palm(), new(-6, 0, 19), yaw: 120, scale: 1.1f)
        .Put(Plants.Palm(), new(14, 0, 26), yaw: 80, scale: 1.2f)
        .Put(Furniture.Lamp(), new(4.4f, 0, -6), yaw: -90)
        .Put(Furniture.Lamp(), new(-4.4f, 0, 10), yaw: 90)
        .Put(Furniture.Planter(Palette.Pink), new(-4, 0, -7))
        .Put(Furniture.Planter(Palette.Sun), new(4.5f, 0, 1.5f))
        .Put(Houses.BeachHut(Palette.Sun), new(20, 0, 40), yaw: -100)
        .Put(Plants.Palm(), new(22, 0, 50), scale: 1.3f)
        .Put(Furniture.Parasol(Palette.Coral), new(-3, 0, 34))
        .Put(Furniture.Parasol(Palette.Blue), new(-1, 0, 44)));
}
