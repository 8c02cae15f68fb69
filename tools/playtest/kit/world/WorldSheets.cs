/*
 * Supplies the subjects for a set of named showroom pictures: cars from two sides, street
 * furniture, plants, scenery and houses. Most sheets hand their layout numbers and a colour to the
 * ShowroomSheet constructor and override Models, which builds new objects rather than sharing any
 * between sheets. The indoor sheet instead derives straight from KitSheet and fills the stage
 * itself in Build, from mood to camera.
 */
namespace Swervolane.Playtest;

public abstract class CarsSheet(float yaw) : ShowroomSheet(2, new(5.4f, 11), pitch: 22, Palette.Sky)
{
    /// <summary>
    /// The Select is deferred, so cars are built as the sequence is enumerated, and a second
    /// enumeration would build a second set.
    /// </summary>
    protected override IEnumerable<SceneObject> Models() => Enum.GetValues<CarKind>().Select(kind =>
    {
        // The taxi takes a fixed colour and skips the table. Any other kind uses its enum number
        // as an index, so Cars.Colors must have an entry at that position.
        var car = Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : Cars.Colors[(int)kind]).Node;
        car.LocalEuler = new(0, yaw, 0);
        return car;
    });
}

/// <summary>
/// This yaw is 25 + 180, exactly half a turn from the rear sheet, so the two show opposite ends at
/// the same slant.
/// </summary>
public sealed class CarFrontsSheet() : CarsSheet(yaw: 205)
{
    public override string Name => "cars-front";
}

public sealed class CarRearsSheet() : CarsSheet(yaw: 25)
{
    public override string Name => "cars-rear";
}

public sealed class FurnitureSheet() : ShowroomSheet(4, new(2, 5.6f), pitch: 28, Palette.Sky)
{
    public override string Name => "furniture";

    /// <summary>
    /// The traffic signal already comes with a scene node, so it is spliced in between two Show
    /// calls, which keeps it sixteenth in the order.
    /// </summary>
    protected override IEnumerable<SceneObject> Models() =>
    [
        .. Show(
            Signs.Cone(), Furniture.Hydrant(), Furniture.Bin(), Furniture.Mailbox(),
            Furniture.Bench(), Furniture.Planter(Palette.Pink), Signs.Barrier(), Furniture.Crate(),
            Furniture.PicketFence(1.6f), Furniture.RailFence(1.6f, Tones.Wood), Furniture.Snowman(), Signs.NoEntry(),
            Signs.Ahead(), Signs.Warning(), Furniture.Lamp()),
        TrafficSignal.Build().Node,
        .. Show(Furniture.Parasol(Palette.Blue), Plants.Bush(), Furniture.BusStop()),
    ];
}

public sealed class PlantsSheet() : ShowroomSheet(3, new(3.8f, 9.5f), pitch: 26, Tones.Grass)
{
    public override string Name => "plants";

    protected override IEnumerable<SceneObject> Models() => Show(
        Plants.Flowers(Palette.Coral), Plants.Pumpkin(), Plants.Rocks(),
        Plants.Bush(), Plants.Cactus(), Plants.RoundTree(Palette.Orange),
        Plants.RoundTree(), Plants.Pine(), Plants.BlossomTree(),
        Plants.Pine(isSnowy: true), Plants.Palm(), Landmarks.SailingBoat(Palette.Coral));
}

public sealed class DistanceSheet() : ShowroomSheet(2, new(25, 55), pitch: 20, Tones.Grass)
{
    public override string Name => "distance";

    protected override IEnumerable<SceneObject> Models() =>
        Show(Landmarks.Cloud(), Landmarks.Balloon(Palette.Coral), Landmarks.Hill(Tones.Leaf), Landmarks.Mesa());
}

public sealed class IndoorsSheet : KitSheet
{
    public override string Name => "indoors";

    public override void Build(SceneObject stage)
    {
        Moods.Indoors.Apply();
        // The room is one mesh: floor at height -0.2, back wall at z = 5 with a strip along its
        // foot, and a round base under the origin, where the car goes.
        var room = new MeshBuilder()
            .Add(Roads.Strip(-20, 20, 40), Tones.Wood.Paler(0.5f), new(0, -0.2f, -20))
            .Add(Shapes.Quad(40, 30), Palette.Sky.Paler(0.3f), new(0, 10, 5))
            .Add(Shapes.Box(40, 0.5f, 0.2f), Palette.Paper, new(0, 0, 5))
            .Add(Shapes.Cylinder(2.5f, 0.2f, 0.06f, sides: 48, detail: 2), Palette.Paper, new(0, -0.1f, 0));
        stage.AddMesh("Showroom", room.Build(), material: Roads.Surface).CastsShadow = false;
        // These positions follow the room's numbers: the window shares the wall's z = 5, and the
        // planter stands at floor height, 0.8 in front of the wall. Move them together with the
        // room.
        stage.AddProp(Facades.Window(isLit: false, 2.4f, 2), new(0.8f, 2.6f, 5));
        stage.AddProp(Furniture.Planter(Palette.Pink), new(-1.6f, -0.2f, 4.2f));
        var car = stage.Add(Cars.Build(CarKind.Saloon, Palette.Coral), turn: new(0, 208, 0));
        // The framing is worked out from the car's node, so the car must be built and turned
        // first.
        stage.Add(Cameras.Framing(car.Node, fill: 1, fieldOfView: 55));
    }
}

public sealed class HousesSheet() : ShowroomSheet(2, new(14, 22), pitch: 28, Tones.Grass)
{
    public override string Name => "houses";

    protected override IEnumerable<SceneObject> Models() => Show(
        Houses.Cottage(Palette.Paper, Palette.Coral), Houses.BeachHut(Palette.Blue),
        Landmarks.Diner(), Houses.Shop(Palette.Sun.Paler(0.5f), Palette.Coral),
        Houses.TownHouse(Palette.Pink.Paler(0.45f), Palette.Violet), Landmarks.Lighthouse(),
        Houses.Tower(Palette.Sky, 4), Houses.Cottage(Tones.Wood, Tones.Needles).Snowy());
}
