/*
 * Dresses the seaside stretches, where the ground ends just behind the boardwalk at 4.2 from the
 * kerb. DressSeaside puts up a lamp and wave crests, then whatever the variant calls for. Things
 * that need ground get a sandbank first, whose top is level with the pavement so that At fits
 * there too; boats and the lighthouse are placed by plain vectors near water level instead.
 */
namespace Swervolane.Content.Kit;

// The pavement is a boardwalk with the sea right beside it: from a car, water behind a beach would be too flat to see.
public static partial class Roadsides
{
    private static void DressSeaside(Sketch s, int variant)
    {
        s.Put(Furniture.Lamp(), At(0.7f, 0), FacingRoad);
        DrawWaves(s, variant);
        _ = variant switch
        {
            0 => Sandbank(s, along: 10, length: 18)
                .Put(Houses.BeachHut(Palette.Coral), At(6.4f, 7.5f), FacingRoad)
                .Put(Houses.BeachHut(Palette.Blue), At(6.4f, 11.5f), FacingRoad)
                .Put(Plants.Palm(), At(4.9f, 16), yaw: 160, scale: 1.2f),
            1 => Sandbank(s, along: 9, length: 14)
                .Put(Furniture.Parasol(Palette.Coral), At(6, 7))
                .Put(Plants.Palm(), At(5, 12), yaw: 200, scale: 1.1f)
                .PutNear(Furniture.Bench(), At(4.5f, 9.5f), FacingRoad),
            2 => s.Put(Landmarks.SailingBoat(Palette.Coral), new(11, 0, 10), yaw: 20, scale: 1.2f)
                .PutNear(Furniture.Bin(), At(0.8f, 9), FacingRoad),
            3 => Sandbank(s, along: 5, length: 8)
                .Put(Plants.Palm(), At(4.8f, 5), yaw: 140, scale: 1.3f)
                .Put(Landmarks.SailingBoat(Palette.Blue), new(21, 0, 14), yaw: 200),
            4 => s.Put(Landmarks.Lighthouse(), new(13, -0.1f, 9), yaw: 50),
            _ => Sandbank(s, along: 10, length: 20, reach: 16).Put(Sights.FerrisWheel(), At(12, 10), yaw: 15),
        };
    }

    /// <summary>
    /// Returns the sketch so that a switch arm can go on placing things on the sand.
    /// </summary>
    private static Sketch Sandbank(Sketch s, float along, float length, float reach = 5.5f)
    {
        // A half circle of radius 1, which Shore scales to the reach and half the length and moves
        // to the pavement's edge. With along 10 and length 18, the sand's top spans 1.3 to 18.7
        // along and reaches 9.2 from the kerb.
        var shore = Outlines.Arc(1, -90, 90, s.Sides(10));
        // The sand slopes out by 0.5 from its top to its foot; the white band lies 0.5 to 0.6
        // beyond that foot, just below zero height.
        s.Body
            .Add(Shapes.Loft(Shore(0.2f, -0.1f), Shore(-0.3f, PavementHeight)), Landscape.Seaside.Soil())
            .Add(Shapes.Loft(Shore(0.8f, -0.1f), Shore(0.7f, -0.03f)), Color.White);
        return s;

        Vector3[] Shore(float grow, float y) => Array
            .ConvertAll(shore, point => point * new Vector2(reach + grow, length / 2 + grow))
            .AtY(y, new(PavementWidth, along));
    }

    private static void DrawWaves(Sketch s, int variant)
    {
        // Seeding with the variant gives a variant the same waves whenever it is drawn. An extra
        // draw in the loop would move the crests after it.
        var dice = new Dice(variant);
        var crest = Shapes.Ellipsoid(1.8f, 0.24f, 0.5f, 4);
        for (var i = 0; i < 6; i++)
            s.Body.Add(crest, Tones.Water.Paler(0.75f), new(dice.Range(6f, 26f), -0.08f, dice.Range(0, Length)));
    }
}
