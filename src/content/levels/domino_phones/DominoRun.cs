using _DominoPhone.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// A row of giant phones on the floor of a sunny playroom, broken by gaps with a book pile or a mug in them, and a hand
/// that glides along above it. Seen from behind and above, the row runs up the screen.
/// </summary>
internal static class DominoRun
{
    /// <summary>Where each stretch of phones starts along the row, and how many phones it has.</summary>
    private static readonly (float Z, int Count)[] Stretches = [(2, 6), (23, 6), (44, 7)];

    /// <summary>What stands in the gaps, along the row.</summary>
    private static readonly float[] Obstacles = [19, 40];

    private const float PathEnd = 70;
    private const float FinishZ = 63.5f;

    private static readonly Vector3 CameraOffset = new(1.6f, 14, -11.5f);
    private static readonly Vector3 LookOffset = new(0, 0, 10);

    private static readonly Mood Sunny = Moods.Indoors with
    {
        Sun = new(new(50, -35, 0), Color.Hex(0xFFF2DE), ShadowDistance: 30),
        Fog = (40, 110),
    };

    public static DominoMiniGame Build(int id) => Level.Create(id, Sunny, root =>
    {
        root.Add(Playroom.Build(PathEnd + 30));
        var row = root.AddEmpty("Row").With(new SpawnController());
        foreach (var (stretch, (z, count)) in Stretches.Index())
        {
            for (var i = 0; i < count; i++)
                row.Add(DominoPhones.Build(stretch * 7 + i), at: new(0, 0, z + i * DominoPhones.Spacing));
        }

        foreach (var (i, z) in Obstacles.Index())
            root.Add(i % 2 == 0 ? Clutter.Books() : Clutter.Mug(), at: new(0, 0, z));

        var finish = root.Add(Clutter.Finish(), at: new(0, 0, FinishZ));
        var path = root.AddEmpty("Hand path").With(new Spline(new Vector3(0, DominoPhones.Height, 0),
            new Vector3(0, DominoPhones.Height, PathEnd))
        { IsLinear = true });
        var hand = root.Add(SlappingHand.Build(path.Get<Spline>()!));

        var start = hand.Node.Position;
        var camera = root.Add(Cameras.Looking(start + CameraOffset, start + LookOffset, fieldOfView: 50));
        var game = new DominoMiniGame { miniGameCamera = camera, finishPoint = finish, handController = hand };
        camera.Node.Attach(new CameraFollow { dominoMiniGame = game, handController = hand });

        var confetti = finish.Node.Add(Effects.Confetti(), at: new(0, 0.5f, 0));
        game.OnMiniGamePreFinished += _ => confetti.Play();
        return game;
    });
}
