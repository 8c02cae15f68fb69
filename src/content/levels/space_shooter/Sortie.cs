using MiniGame.SpaceShooter;

namespace Swervolane.Content.Levels;

/// <summary>
/// A ship at the foot of the screen and a formation of saucers above it, seen from in front: the camera looks along -Z,
/// so the world's +X is the screen's left.
/// </summary>
internal static class Sortie
{
    private const float CameraHeight = 3.4f;
    private const float CameraDistance = 18;
    private const float FieldOfView = 40;

    /// <summary>A little short of the outer saucers, which the ship still reaches with the edge of a shot.</summary>
    private const float ShipReach = 2.9f;

    private const float ColumnSpacing = 1.35f;

    /// <summary>
    /// From the lowest row up: how many saucers, at what height, in which colour. The top row stays below the instruction.
    /// </summary>
    private static readonly (int Count, float Height, Color Color)[] Rows =
    [
        (5, 3.45f, Palette.Mint),
        (4, 4.65f, Palette.Sun),
        (5, 5.85f, Palette.Pink),
    ];

    private static readonly Mood Dusk = new()
    {
        Sky = new(Color.Hex(0x2E2A6E), Color.Hex(0xC77BC9), Color.Hex(0xFFB08A)),
        Sun = new(new(28, 212, 0), Color.Hex(0xFFEEDD), ShadowDistance: 30),
        AmbientSky = Color.Hex(0xA89CF0),
        AmbientEquator = Color.Hex(0xD6A4CE),
        AmbientGround = Color.Hex(0x9A78A8),
        Fog = null,
    };

    public static SpaceShooterMiniGame Build(int id) => Level.Create(id, Dusk, root =>
    {
        root.Add(SpaceBackdrop.Build(CameraHeight));
        var ship = root.Add(Ships.Build(new(-ShipReach, ShipReach)));
        var game = new SpaceShooterMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = "SpaceShooterStart",
            miniGameCamera = root.Add(Cameras.Looking(
                new(0, CameraHeight, CameraDistance), new(0, CameraHeight, 0), FieldOfView)),
            spaceShip = ship,
            enemies = [.. Formation(root)],
        };

        var confetti = ship.Node.Add(Effects.Confetti(), at: new(0, 0.5f, 0.5f));
        game.OnMiniGamePreFinished += _ =>
        {
            confetti.Play();
            Ships.Cheer(ship);
        };
        return game;
    });

    private static IEnumerable<EnemyController> Formation(SceneObject root)
    {
        var formation = root.AddEmpty("Formation");
        foreach (var (row, (count, height, color)) in Rows.Index())
        {
            for (var column = 0; column < count; column++)
            {
                var x = (column - (count - 1) / 2f) * ColumnSpacing;
                var phase = (row * 3 + column * 5) % 7 / 7f;
                yield return formation.Add(Saucers.Build(color, phase), at: new(x, height, 0));
            }
        }
    }
}
