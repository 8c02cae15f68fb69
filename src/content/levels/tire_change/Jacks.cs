/*
 * Places the supports under the raised car, sized to the height of its sill. Add works that height
 * out in scene units and passes it to Trolley and Stand, which shape themselves to it. The wheels'
 * positions are read here, so the car must already be in the scene with the same scale and lift.
 */
namespace Swervolane.Content.Levels;

/// <summary>What holds the car up: a trolley jack under the sill by the wheel, and stands under the other corners.</summary>
internal static class Jacks
{
    private static readonly Color Red = Palette.Coral;

    public static void Add(SceneObject root, CarModel car, float scale, float lift)
    {
        // The lift is a scene distance, so it is added after scaling: scale 1.35 and lift 0.1 give
        // 0.38 * 1.35 + 0.1 = 0.613.
        var sill = CarShapeFloor * scale + lift;
        var side = car.Size.X / 2 * scale;
        var front = car.Wheels[1].Position.Z;
        var back = car.Wheels[3].Position.Z;
        root.AddProp(Prop.Of(sill, s => Trolley(s, sill)), at: new(side - 0.35f, 0, front - 0.85f));
        var stand = Prop.Of(sill, s => Stand(s, sill));
        // Here x is only the sign of the side; (1, front) is left out because the trolley stands
        // there.
        foreach (var (x, z) in new[] { (1, back + 0.8f), (-1, back + 0.8f), (-1, front - 0.8f) })
            root.AddProp(stand, at: new(x * (side - 0.35f), 0, z));
    }

    /// <summary>The kit's cars have their underside this high, in their own units.</summary>
    private const float CarShapeFloor = 0.38f;

    private static void Trolley(Sketch s, float height)
    {
        // Only the last corner follows the height, and it must stay above the first corner's 0.1,
        // so height has to exceed 0.24.
        Vector2[] arm = [new(-0.1f, 0.1f), new(0.55f, 0.1f), new(0.55f, 0.16f), new(-0.1f, height - 0.14f)];
        s.Body.Add(s.Block(0.5f, 0.12f, 0.28f, 0.04f), Red, new(0.3f, 0.1f, 0))
            .Add(Shapes.Extrusion(arm, 0.14f, 0.02f), Red.Darker(0.08f), new(0, 0, 0.07f))
            .Add(s.Post(0.11f, 0.06f, 14), Palette.Ink.Paler(0.2f), new(-0.1f, height - 0.06f, 0))
            .Add(Shapes.Tube([new(0.5f, 0.16f, 0), new(1.3f, 0.6f, 0.2f)], 0.025f, sides: 8), Red.Darker(0.15f))
            .Add(Shapes.Capsule(0.04f, 0.26f, 8), Palette.Ink.Paler(0.2f), new(1.3f, 0.6f, 0.2f), new(90, 0, 0));
        foreach (var (x, z) in new[] { (0.1f, -0.15f), (0.1f, 0.15f), (0.5f, -0.15f), (0.5f, 0.15f) })
            s.Body.Add(s.Post(0.045f, 0.03f, 10), Palette.Ink.Paler(0.1f), new(x, 0.045f, z), new(90, 0, 0));
    }

    private static void Stand(Sketch s, float height)
    {
        s.Body.Add(Shapes.Cone(0.22f, 0.05f, height * 0.55f, bevel: 0.02f, sides: s.Sides(4)), Palette.Sun.Darker(0.1f))
            .Add(s.Post(0.035f, height, 8), Tones.Steel)
            .Add(s.Block(0.22f, 0.05f, 0.1f, 0.015f), Palette.Sun.Darker(0.1f), new(0, height - 0.025f, 0));
    }
}
