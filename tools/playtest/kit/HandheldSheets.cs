/*
 * Shows hands in three poses, phones, and the cockpit on a street. CockpitSheet and
 * WindscreenSheet share Drive, which builds the whole StreetSheet scene, takes the camera it finds
 * there as the seat and hangs a cockpit on it. WindscreenSheet then turns the wheel and puts a
 * person just beyond the nose.
 */
namespace Swervolane.Playtest;

public sealed class HandsSheet : KitSheet
{
    public override string Name => "hands";

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { OrthographicSize = 5 }, at: new(0, 0, -20));
        Color[] sleeves = [Palette.Coral, Palette.Violet, Palette.Green];
        // Each pose takes its own sleeve and every second skin, at indices 0, 2 and 4, so a fourth
        // pose would need a fourth sleeve and a seventh skin. The rows step 3 nearer to the
        // camera, which changes no sizes in an orthographic view.
        foreach (var (row, pose) in new[] { HandPose.Open, HandPose.Pointing, HandPose.Gripping }.Index())
        {
            var at = new Vector3(1.4f, 2.4f - row * 3.2f, -row * 3);
            stage.Add(Hands.Right(pose, Look.Skins[2 * row], sleeves[row]), at, new(0, 0, 12), scale: 12);
            stage.Add(Hands.Left(pose, Look.Skins[2 * row], sleeves[row]), at with { X = -at.X }, new(0, 150, 12), scale: 12);
        }
    }
}

public sealed class PhonesSheet : KitSheet
{
    public override string Name => "phones";

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { FieldOfView = 30 }, at: new(0, 0, -8.6f));
        stage.Add(Phones.Upright(1.4f, Palette.Sun), new(-0.6f, 1.5f, 0), new(0, -25, 0)).Themed(Palette.Blue, Palette.Sky);
        // Turned past half way round, at 205 degrees, so that it shows the side the first phone
        // hides.
        stage.Add(Phones.Upright(1.4f, Palette.Mint), new(0.6f, 1.5f, 0), new(0, 205, 0));
        var held = stage.Add(Phones.InHand(), new(-0.1f, -0.4f, 0));
        held.Screen.Add(Ui.Gradient(Palette.Paper, Palette.Pink));
        held.Screen.Add(Ui.Picture(Icons.Coin, 600)).At(0, 200);
        held.Screen.Add(Ui.Button("Hello!", Palette.Green)).Sized(700, 200).At(0, -500);
    }
}

public class CockpitSheet : KitSheet
{
    public override string Name => "cockpit";

    public override float Seconds => 1;

    public override void Build(SceneObject stage) => Drive(stage);

    protected static Cockpit Drive(SceneObject stage)
    {
        new StreetSheet().Build(stage);
        // StreetSheet has to be built first, since its camera becomes the seat; with no camera on
        // the stage this line would throw.
        var seat = stage.GetInChildren<Camera>()!.Node;
        var cockpit = stage.Add(Cockpit.Create(Palette.Coral), seat.Position with { Y = 0 });
        cockpit.Node.SetParent(seat);
        return cockpit;
    }
}

/// <summary>In a hard turn, with a passer-by on the glass, as after a hit in a drive.</summary>
public sealed class WindscreenSheet : CockpitSheet
{
    public override string Name => "windscreen";

    public override float Seconds => 0.6f;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        var cockpit = Drive(stage);
        cockpit.Wheel.LocalEuler = new(0, 0, -75);
        var person = cockpit.Node.Add(People.Random(new Dice(4), "snap"), new(-0.2f, 0.8f, Cockpit.Nose + 0.3f), scale: 1.5f);
        person.MakePasserBy();
    }
}
