/*
 * Assembles a car as two nested objects: a root that keeps the start marker and the game
 * component, and a body that carries all that must travel. The model, the roof letter, both
 * trigger boxes and the path follower sit on the body or below it, so they move together. Anything
 * new that should drive along belongs there too.
 */
using MiniGame.ParkingDrawMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>A kit car with its letter on the roof, on a body that drives while the car's own object stays at its start.</summary>
internal static class ParkedCars
{
    private const float LetterSide = 1.3f;

    /// <summary>A press this far beside the body still takes the car, as a finger is wider than a mouse.</summary>
    private const float GripMargin = 0.5f;

    private const float RoofClearance = 0.1f;
    private const float MarkerSide = 3.8f;

    public static ParkingDrawVehicle Build(CarKind kind, Color color, string letter)
    {
        var root = new SceneObject($"Car {letter}");
        var body = root.Add(new SceneObject("Body"));
        var model = body.Add(Cars.Build(kind, color));
        AddRoofLetter(body, letter, CarShape.Of(kind));

        // Both boxes take their size from the model, so a new kind of car needs no numbers here.
        // The centre is lifted by half the height because the model stands on the ground.
        var size = new Vector3(model.Size.X, model.Size.Y, model.Size.Z);
        var centre = new Vector3(0, size.Y / 2, 0);
        var hit = body.Attach(new ParkingDrawVehicleHitCollider());
        // A little smaller than the car, so that a close pass does not count as a touch: a car 2
        // wide and 4 long gets a box of 1.84 by 3.76.
        body.Attach(new BoxCollider(size * new Vector3(0.92f, 1, 0.94f), centre) { IsTrigger = true });
        // The margin counts on both sides, so the same car is gripped in a box of 3 by 5. It is an
        // object of its own to keep it apart from the hit box.
        var grip = body.Add(new SceneObject("Grip"))
            .Attach(new BoxCollider(size + new Vector3(2 * GripMargin, 0, 2 * GripMargin), centre) { IsTrigger = true });

        var marker = root.Add(new SceneObject("Start marker"), at: new(0, 0.03f, 0), turn: new(90, 0, 0))
            .Attach(new SpriteRenderer(Sprite.Ring(0.1f), MarkerSide));
        var crash = root.Add(Effects.Sparkles(Palette.Sun), scale: 1.6f);
        crash.Node.Add(Effects.DustPuff());

        return root.Attach(new ParkingDrawVehicle
        {
            startPointIndicatorRenderer = marker,
            dragCollider = grip,
            pathFollower = body.Attach(new SplineFollower()),
            hitCollider = hit,
            crashParticle = crash,
            mainColor = color,
        });
    }

    private static void AddRoofLetter(SceneObject body, string letter, CarShape shape)
    {
        var canvas = body.Add(
            Ui.WorldCanvas(new(200), LetterSide), at: new(0, shape.Roof + RoofClearance, shape.RoofMiddle), turn: new(90, 0, 0));
        canvas.Node.Add(Ui.Disc(Color.White, 190));
        canvas.Node.Add(Ui.Heading(letter, 150, Palette.Ink)).Fill().Node.Get<Label>()!.Outline = null;
    }
}
