/*
 * Furnishes a 20-long stretch of roadside in town, desert, snow and city. Dressing picks one of
 * these methods by landscape and hands it a sketch and a variant; each puts down what its variants
 * share, then adds the set for that variant. At turns a distance from the kerb and one along it
 * into a place at pavement height. Distances from the kerb stay below 1 or above 4, the pavement's
 * width, so the strip between is left to walkers. Variants 4 and 5 hold the bigger sights, which
 * Roadsides.Mix lists once each against three times for the others.
 */
namespace Swervolane.Content.Kit;

public static partial class Roadsides
{
    private static void DressTown(Sketch s, int variant)
    {
        // The bunting skips At because it hangs at 4.3, not on the pavement. It is as long as the
        // stretch and so centred at 20 / 2 = 10, while the lamp at 0 recurs every 20 where
        // stretches are laid end to end.
        s.Put(Furniture.Lamp(), At(0.7f, 0), FacingRoad).Put(Furniture.Bunting(Length), new(0.7f, 4.3f, Length / 2), FacingRoad);
        // The discard lets a switch expression stand as a statement, so each arm must be a chain
        // that ends in the sketch. The last arm takes variant 5 and would also take any number
        // outside 0 to 4.
        _ = variant switch
        {
            0 => s.Put(Houses.Shop(Palette.Sun.Paler(0.5f), Palette.Coral), At(8.2f, 6), FacingRoad)
                .Put(Plants.RoundTree(), At(5.6f, 15), scale: 1.15f)
                .PutNear(Furniture.Bench(), At(4.5f, 12), FacingRoad)
                .PutNear(Plants.Bush(), At(5, 18), FacingRoad)
                .PutNear(Furniture.Hydrant(), At(0.7f, 9), FacingRoad),
            1 => s.Put(Houses.Cottage(Palette.Paper, Palette.Coral), At(8.8f, 7), FacingRoad)
                .Put(Plants.BlossomTree(), At(5.8f, 15.5f))
                .PutNear(Furniture.PicketFence(6), At(4.3f, 4), FacingRoad)
                .PutNear(Plants.Bush(), At(5.1f, 11.5f), FacingRoad)
                .PutNear(Furniture.Mailbox(), At(0.8f, 12), FacingRoad),
            2 => s.Put(Houses.TownHouse(Palette.Pink.Paler(0.45f), Palette.Violet), At(8.2f, 5), FacingRoad)
                .Put(Houses.TownHouse(Palette.Sky.Paler(0.2f), Palette.Blue, storeys: 2), At(8.4f, 14), FacingRoad)
                .PutNear(Furniture.Bin(), At(0.8f, 7), FacingRoad)
                .Put(Signs.Ahead(), At(0.7f, 13)),
            3 => s.Put(Houses.Cottage(Palette.Mint.Paler(0.45f), Palette.Orange), At(9, 14), FacingRoad)
                .Put(Plants.RoundTree(), At(8, 3), yaw: 70, scale: 1.3f)
                .Put(Furniture.BusStop(), At(4.9f, 7), FacingRoad)
                .PutNear(Furniture.Planter(Palette.Pink), At(0.8f, 14), FacingRoad),
            4 => s.Put(Sights.Windmill(), At(9, 10), yaw: 35)
                .Put(Furniture.PicketFence(12), At(4.3f, 10), FacingRoad)
                .PutNear(Plants.Pumpkin(), At(5, 3)),
            _ => s.Put(Sights.ClockTower(Tones.Clay.Paler(0.3f), Palette.Blue), At(7, 10), FacingRoad)
                .Put(Plants.BlossomTree(), At(5.8f, 3))
                .Put(Plants.RoundTree(), At(5.8f, 17)),
        };
    }

    /// <summary>
    /// Soil reaches 19 from the kerb here, so even the mesa at 16 has its origin on land.
    /// </summary>
    private static void DressDesert(Sketch s, int variant)
    {
        // One cactus and one heap of rocks serve all variants, shifted by arithmetic so that
        // neighbours differ. From variant 0 to 5 the cactus moves from 5.4 to 7.9 off the kerb and
        // grows from 0.9 to 1.5, while the rocks slide from 18 back to 13.
        s.Put(Plants.Cactus(), At(5.4f + variant * 0.5f, 2), yaw: 15 * variant, scale: 0.9f + 0.12f * variant)
            .Put(Plants.Rocks(Tones.Clay), At(5.5f, 18 - variant), yaw: 70 * variant);
        // These places must leave room for the shared cactus near 2 and the rocks between 13 and
        // 18 along.
        _ = variant switch
        {
            0 => s.Put(Landmarks.Mesa(1), At(16, 10), scale: 0.65f)
                .Put(Furniture.RailFence(10, Tones.Wood), At(4.3f, 10), FacingRoad),
            1 => s.Put(Landmarks.Mesa(2), At(12, 10), scale: 0.42f).PutNear(Furniture.Crate(), At(4.8f, 7), yaw: 20),
            2 => s.Put(Plants.Cactus(), At(11, 11), yaw: 170, scale: 1.4f)
                .Put(Signs.Warning(), At(0.7f, 8))
                .PutNear(Plants.Bush(Tones.Grass), At(6, 8)),
            3 => s.Put(Plants.Cactus(), At(8, 8), yaw: 20, scale: 1.2f).Put(Plants.Rocks(Tones.Clay), At(13, 12), scale: 3),
            4 => s.Put(Landmarks.Diner(), At(9, 11), FacingRoad),
            _ => s.Put(Sights.WaterTower(Palette.Mint), At(8, 8)).Put(Sights.Billboard(Palette.Blue), At(15, 14)),
        };
    }

    private static void DressSnow(Sketch s, int variant)
    {
        // One pine is drawn and then placed two to four times, with scale making the difference.
        // It comes with its own snow, whereas the other props get theirs from Snowy.
        var pine = Plants.Pine(isSnowy: true);
        // The remainder moves the first pine to 2 for even variants and 3 for odd ones.
        s.Put(Furniture.Lamp(), At(0.7f, 1), FacingRoad)
            .Put(pine, At(6, 2 + variant % 2), scale: 1.1f)
            .Put(pine, At(11, 18), scale: 1.6f);
        _ = variant switch
        {
            0 => s.Put(Houses.Cottage(Palette.Coral, Palette.Paper).Snowy(), At(8.8f, 10), FacingRoad),
            1 => s.Put(Furniture.Snowman(), At(5.2f, 10), yaw: 40, scale: 1.2f)
                .Put(pine, At(9, 9), scale: 1.4f)
                .Put(pine, At(6, 16)),
            2 => s.Put(Houses.Cottage(Tones.Wood, Tones.Needles).Snowy(), At(9, 10), FacingRoad)
                .PutNear(Plants.Bush().Snowy(), At(5, 16), FacingRoad),
            3 => s.Put(Furniture.RailFence(10, Tones.Bark).Snowy(), At(4.3f, 12), FacingRoad)
                .Put(Plants.Rocks().Snowy(), At(6.5f, 14), scale: 1.4f)
                .Put(pine, At(8, 9), scale: 1.3f),
            4 => s.Put(Sights.ClockTower(Palette.Pink.Paler(0.3f), Palette.Violet).Snowy(), At(7, 10), FacingRoad),
            _ => s.Put(Sights.Windmill().Snowy(), At(9, 10), yaw: 35).PutNear(Furniture.Snowman(), At(4.8f, 16), yaw: 40),
        };
    }

    /// <summary>
    /// Dressing falls back to this method for a landscape it does not name.
    /// </summary>
    private static void DressCity(Sketch s, int variant)
    {
        s.Put(Furniture.Lamp(), At(0.7f, 1), FacingRoad);
        // Towers and houses have their origins 8.2 to 9.6 from the kerb, well behind the
        // pavement's edge at 4, and pairs stand about 10 apart along it.
        _ = variant switch
        {
            0 => s.Put(Houses.Tower(Palette.Sky, 6), At(9, 5), FacingRoad)
                .Put(Houses.Shop(Palette.Mint.Paler(0.3f), Palette.Pink), At(8.2f, 15), FacingRoad),
            1 => s.Put(Houses.Tower(Palette.Violet.Paler(0.3f), 8), At(9.5f, 13), FacingRoad)
                .Put(Plants.RoundTree(), At(5.5f, 4))
                .PutNear(Furniture.Hydrant(), At(0.7f, 9), FacingRoad),
            2 => s.Put(Houses.Tower(Palette.Pink.Paler(0.3f), 4), At(9, 5), FacingRoad)
                .Put(Houses.Tower(Palette.Blue.Paler(0.4f), 7), At(9.6f, 15), FacingRoad)
                .PutNear(Furniture.Bin(), At(0.8f, 11), FacingRoad),
            3 => s.Put(Houses.TownHouse(Palette.Orange.Paler(0.4f), Furniture.Iron, storeys: 4), At(8.4f, 14), FacingRoad)
                .Put(Furniture.BusStop(), At(4.9f, 5), FacingRoad),
            4 => s.Put(Sights.Billboard(Palette.Pink), At(7.2f, 4), scale: 1.1f).Put(Landmarks.Diner(), At(8, 13), FacingRoad),
            _ => s.Put(Sights.FerrisWheel(), At(11, 12), yaw: 15, scale: 1.1f).Put(Plants.BlossomTree(), At(5.5f, 4)),
        };
    }
}
