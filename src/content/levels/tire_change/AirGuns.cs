/*
 * Models an impact wrench as two meshes, a still body with its hose and a separate socket, and
 * joins them to sparks and a looping rattle in an AirGun. Both meshes are lathed upright and then
 * turned 90 degrees about X, so a height in a profile becomes a place along Z. They share one
 * origin and meet at z = -0.2, so a change to that end of one profile needs the same change in the
 * other.
 */
using MiniGames.TireChangeMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>An impact wrench that points along its own +Z, with the mouth of its socket at its origin, and its hose.</summary>
internal static class AirGuns
{
    private static readonly Color Body = Palette.Orange;
    private static readonly Color Grip = Palette.Ink.Paler(0.2f);
    private static readonly Material Plastic = new() { Gloss = 0.5f };

    public static AirGun Build(AudioClip rattle)
    {
        var root = new SceneObject("Air gun");
        root.AddMesh("Body", MeshCache.Get(BodyMesh), material: Plastic);
        // The head is a node of its own so that it can turn without the body and hose.
        var head = root.AddMesh("Head", MeshCache.Get(SocketMesh), material: Plastic).Node;
        // Just in front of the socket's mouth, where it meets the nut.
        var sparks = root.Add(Sparks(), at: new(0, 0, 0.02f), turn: new(0, 180, 0));
        return root.Attach(new AirGun
        {
            MoveSpeed = 20,
            Head = head,
            sparks = sparks,
            rattle = root.Attach(new AudioSource { Clip = rattle, IsLooping = true, Volume = 0.55f }),
        });
    }

    /// <summary>
    /// Points are radius, then height. The profile ends at radius 0.058 and not on the axis, which
    /// leaves the mouth open.
    /// </summary>
    private static Mesh SocketMesh()
    {
        // A hexagon on the socket's end shows it spinning.
        Vector2[] socket = [new(0, -0.2f), new(0.05f, -0.2f), new(0.05f, -0.07f), new(0.075f, -0.05f), new(0.075f, 0.01f),
            new(0.064f, 0.015f), new(0.058f, 0)];
        // The three coral ribs round the Z axis break up the smooth chrome, which would look the
        // same at any angle without them.
        return new MeshBuilder()
            .Add(Shapes.Lathe(socket, 18), Tones.Chrome, turn: new(90, 0, 0))
            .AddRing(Shapes.RoundedBox(0.02f, 0.05f, 0.07f, 0.008f, 1), 3, Vector3.UnitZ, Palette.Coral, new(0, 0.07f, -0.06f))
            .Build();
    }

    private static Mesh BodyMesh()
    {
        // Starts and ends at radius 0, so the barrel is closed at both ends. It is about 0.112
        // wide in radius at z = -0.3, where the trim ring of 0.113 sits half sunk into it.
        Vector2[] barrel = [new(0, -0.2f), new(0.085f, -0.2f), new(0.11f, -0.24f), new(0.115f, -0.42f), new(0.1f, -0.5f),
            new(0, -0.52f)];
        var grip = Shapes.RoundedBox(0.09f, 0.3f, 0.12f, 0.04f, 3);
        // Begins just below the chrome coupling under the grip, so the grip, coupling and first
        // hose point have to move together.
        var hose = Shapes.Tube(Shapes.Curve(16, new(0, -0.44f, -0.48f), new(0, -0.9f, -0.6f), new(0.1f, -1.2f, -0.2f),
            new(0.4f, -1.6f, 0.3f)), 0.03f, sides: 10);
        return new MeshBuilder()
            .Add(Shapes.Lathe(barrel.Rounded(0.04f, 3), 22), Body, turn: new(90, 0, 0))
            .Add(Shapes.Torus(0.113f, 0.018f, 22, 6), Grip, new(0, 0, -0.3f))
            .Add(grip, Grip, new(0, -0.2f, -0.44f), new(-14, 0, 0))
            .Add(Shapes.RoundedBox(0.05f, 0.05f, 0.06f, 0.02f, 2), Palette.Coral, new(0, -0.1f, -0.36f))
            .Add(Shapes.Cylinder(0.04f, 0.06f, sides: 10), Tones.Chrome, new(0, -0.4f, -0.47f), new(-14, 0, 0))
            .Add(hose, Palette.Sun.Darker(0.05f))
            .Build();
    }

    /// <summary>Hot bits that spray off the nut while the gun hammers at it.</summary>
    private static ParticleEmitter Sparks() => new()
    {
        Rate = 70,
        IsLooping = true,
        Shape = EmitterShapes.Cone(50, 0.04f),
        Speed = (1.2f, 2.6f),
        Gravity = 6,
        Lifetime = (0.2f, 0.4f),
        Size = (0.02f, 0.045f),
        Sprite = ParticleSprites.Sparkle,
        Colors = [Palette.Sun, Palette.Orange, Color.White],
    };
}
