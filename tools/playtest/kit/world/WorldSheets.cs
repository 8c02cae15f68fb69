using Swervolane.Content.Kit;

namespace Swervolane.Playtest;

public abstract class CarsSheet(float yaw) : ShowroomSheet(2, new(4.2f, 11), pitch: 22, Palette.Sky)
{
    protected override IEnumerable<SceneObject> Models() => Enum.GetValues<CarKind>().Select(kind =>
    {
        var car = Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : Cars.Colors[(int)kind]).Node;
        car.LocalEuler = new(0, yaw, 0);
        return car;
    });
}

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

    protected override IEnumerable<SceneObject> Models() =>
    [
        .. Show(
            Signs.Cone(), Furniture.Hydrant(), Furniture.Bin(), Furniture.Mailbox(),
            Furniture.Bench(), Furniture.Planter(Palette.Pink), Signs.Barrier(), Furniture.Crate(),
            Furniture.PicketFence(1.6f), Furniture.RailFence(1.6f, Tones.Wood), Furniture.Snowman(), Signs.NoEntry(),
            Signs.Ahead(), Signs.Warning(), Furniture.Lamp()),
        TrafficSignal.Build().Node,
        .. Show(Furniture.BusStop(), Signs.BusStop(), Furniture.Parasol(Palette.Blue)),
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

public sealed class HousesSheet() : ShowroomSheet(2, new(14, 22), pitch: 28, Tones.Grass)
{
    public override string Name => "houses";

    protected override IEnumerable<SceneObject> Models() => Show(
        Houses.Cottage(Palette.Paper, Palette.Coral), Houses.BeachHut(Palette.Blue),
        Landmarks.Diner(), Houses.Shop(Palette.Sun.Paler(0.5f), Palette.Coral),
        Houses.TownHouse(Palette.Pink.Paler(0.45f), Palette.Violet), Landmarks.Lighthouse(),
        Landmarks.Mesa(), Houses.Tower(Palette.Sky, 4));
}
