/*
 * Makes an outdoor setting in two steps: Build lays the ground as one prop, and Dress stands the
 * cottage, fences, plants and mailbox around it. Both measure from the same root, with the drive
 * centred on X = 0 and reaching 3.5 to each side, so the props along it stand further out than
 * that.
 */
namespace Swervolane.Content.Levels;

/// <summary>A paved drive between lawns in front of a cottage, with a fence, flowers and trees along it. The drive runs along +Z.</summary>
internal static class BagDriveway
{
    public static void Build(SceneObject root) => root.AddProp(Prop.Of(s =>
    {
        // The grass tops out at -0.01 and the paving at 0.01, so their faces do not coincide; the
        // joints reach 0.018.
        s.Body.Add(Shapes.Box(40, 0.2f, 50), Tones.Grass, new(0, -0.11f, 6))
            .Add(Shapes.RoundedBox(7, 0.2f, 40, 0.06f, 2), Tones.Paving, new(0, -0.09f, 4));
        for (var row = 0; row < 12; row++)
            s.Body.Add(Shapes.Box(6.9f, 0.012f, 0.06f), Tones.Paving.Darker(0.08f), new(0, 0.012f, row * 2.2f - 14));
        s.Body.Add(Shapes.RoundedBox(7, 0.5f, 0.6f, 0.2f, 2), Tones.Stone, new(0, 0.25f, 16));
    }));

    public static void Dress(SceneObject root)
    {
        root.AddProp(Houses.Cottage(Palette.Paper, Palette.Coral), at: new(1, 0, 22), scale: 2.4f);
        foreach (var side in (float[])[-1, 1])
        {
            root.AddProp(Furniture.PicketFence(22), at: new(side * 5.4f, 0, 2), yaw: 90, scale: 1.6f);
            root.AddProp(Plants.RoundTree(), at: new(side * 7.5f, 0, 9), scale: 2.2f);
            root.AddProp(Furniture.Planter(side < 0 ? Palette.Pink : Palette.Sun), at: new(side * 4.3f, 0, -3), scale: 1.5f);
            root.AddProp(Plants.BlossomTree(), at: new(side * 8, 0, -6), scale: 2);
        }

        root.AddProp(Furniture.Mailbox(), at: new(-4.4f, 0, -9), scale: 1.6f);
    }
}
