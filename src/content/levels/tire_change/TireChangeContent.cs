using MiniGame.TireChangeMiniGame;
using MiniGames.TireChangeMiniGame;

namespace Swervolane.Content.Levels;

public sealed class TireChangeContent : MiniGameContent
{
    private const float CarScale = 1.35f;

    /// <summary>How far the jack has lifted the car: the wheel drops this much when it comes off.</summary>
    private const float Lift = 0.1f;

    /// <summary>Top, bottom, front, back: each nut is followed by the one across from it.</summary>
    private static readonly float[] NutBearings = [90, 270, 0, 180];

    /// <summary>Where the gun waits, from the hub: out towards the player and ahead, clear of the nuts that drop.</summary>
    private static readonly Vector3 GunRest = new(0.8f, -0.3f, 0.85f);

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["TireChange"] = () => Build(2201) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<TireChangeMiniGame>(panel =>
    {
        var bar = panel.Add(Widgets.ProgressBar(Palette.Green, 600, showsPercent: false))
            .At(Anchor.Bottom, 0, Level.BannerHeight + 60);
        bar.Node.Add(Ui.Picture(Icons.Star, 116)).At(Anchor.Right, 50, 6);
        return new TireChangeMiniGameUI { progressBar = bar, tutorialHoldWidget = panel.Add(Hints.Hold()).At(250, -330) };
    });

    private static TireChangeMiniGame Build(int id) => Level.Create(id, Garage.Mood, root =>
    {
        Garage.Build(root);
        var car = root.Add(Cars.Build(CarKind.Saloon, Palette.Blue), at: new(0, Lift, 0), scale: CarScale);
        var jacked = car.Wheels[1];
        var (hub, radius) = (jacked.Position, car.WheelRadius * CarScale);
        jacked.Active = false;
        Jacks.Add(root, car, CarScale, Lift);

        var oldWheel = root.Add(Tyres.Build(Wheel.WheelMode.Old, radius, Tones.Stone, Tyres.WornRubber, 90), at: hub);
        var newWheel = root.Add(Tyres.Build(Wheel.WheelMode.New, radius, Palette.Mint, Tones.Rubber, -90), at: hub);
        var gun = root.Add(AirGuns.Build(Rattle.Clip), at: hub + GunRest, turn: new(0, -90, 0));
        var game = new TireChangeMiniGame
        {
            miniGameCamera = root.Add(Cameras.Looking(hub + new Vector3(3.1f, 0.7f, 1.9f), hub + new Vector3(0, 0.05f, 0.1f))),
            airGun = gun,
            oldWheel = oldWheel,
            newWheel = newWheel,
            screws = [.. NutBearings.Select(bearing => Nut(root, hub, radius, bearing))],
        };
        Celebration.Add(root, game, hub);
        return game;
    });

    /// <summary>A nut on the hub, but not a child of the wheel: it must stay where it falls while the wheel rolls off.</summary>
    private static Screw Nut(SceneObject root, Vector3 hub, float radius, float bearing)
    {
        var onFace = new Vector3(Tyres.HubFace * radius + Tyres.NutLength / 2, 0, 0);
        var around = new Vector3(0, Maths.SinDegrees(bearing), Maths.CosDegrees(bearing)) * (Tyres.StudCircle * radius);
        var nut = root.AddMesh("Nut", Tyres.Nut, at: hub + onFace + around, turn: new(0, -90, 0),
            material: new Material { Gloss = 0.7f }).Node;
        nut.Attach(new BoxCollider(new Vector3(Tyres.NutWidth, Tyres.NutWidth, Tyres.NutLength)));
        nut.Attach(new Rigidbody { IsKinematic = true, UsesGravity = false, Mass = 0.1f });
        return nut.Attach(new Screw());
    }
}
