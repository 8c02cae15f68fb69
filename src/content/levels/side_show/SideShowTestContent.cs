/*
 * Sets up a small level for the side show: a town backdrop with a diner and a car park, seen from
 * a cockpit. The cockpit is created before the game because it supplies both the camera and the
 * side show with its four kinds of item.
 */
using _SideShow.Scripts;

namespace Swervolane.Content.Levels;

internal sealed class SideShowTestContent : MiniGameContent
{
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["SideShowTest"] = () => Build(9101) };

    private static SideShowTestMiniGame Build(int id) => Level.Create(id, Moods.MorningTown, root =>
    {
        root.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        root.AddProp(Landmarks.Diner(), at: new(-1, 0, 24), yaw: -12);
        root.AddProp(Plants.BlossomTree(), at: new(-6.5f, 0, 18));
        root.AddProp(Plants.RoundTree(), at: new(9, 0, 28), scale: 1.3f);
        root.AddMesh("Car park", MeshCache.Get(() => Roads.Strip(-12, 12, 19)), material: Roads.Surface).Tint = Tones.Steel;

        var cockpit = root.Add(Cockpit.Create(Palette.Mint));
        return new SideShowTestMiniGame
        {
            miniGameCamera = cockpit.Camera,
            sideShow = cockpit.AddSideShow(ItemType.Burger, ItemType.Fries, ItemType.Coke, ItemType.Flies),
        };
    });
}
