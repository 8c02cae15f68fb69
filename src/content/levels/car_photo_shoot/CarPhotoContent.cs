/*
 * Supplies the car photo mini-game: a template that builds its scene, and a panel with two slider
 * hints and an instruction. Build goes in order of need: the studio and car, the eye, the phone
 * held by that eye, then the model, who looks at a point on the phone. The game object takes these
 * parts and the wanted heading; the floor marks and the flash come last because they need it.
 */
using _CarPhotoShootingMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class CarPhotoContent : MiniGameContent
{
    /// <summary>
    /// In her own space she faces +Z, so 180 turns her to -Z, towards the eye at z = -4.6.
    /// </summary>
    private const float StartYaw = 180;
    private const float RotationSpeed = 45;
    private const float TutorialY = -420;

    /// <summary>The wanted heading is this far to one side of where she starts.</summary>
    private const float LeastTurn = 12;
    private const float MostTurn = 28;

    /// <summary>None is as pink or as red as the models' clothes.</summary>
    private static readonly Color[] CarColors = [Palette.Blue, Palette.Mint, Palette.Orange, Palette.Violet, Palette.Green];

    private static readonly Vector3 Eye = new(0.05f, 1.45f, -4.6f);
    private static readonly Vector3 LookAt = new(0.05f, 1.05f, 1);
    private static readonly Vector3 PhoneInView = new(0, -0.03f, 0.75f);
    private static readonly Vector3 ModelSpot = new(0.38f, 0, -0.3f);
    private static readonly Vector3 TurntableSpot = new(-0.9f, 0, 1.6f);

    /// <summary>
    /// Each read makes a new dictionary, but the random choices are drawn only when the template is
    /// called.
    /// </summary>
    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["CarPhotoShoot"] = () => Build(3401) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<CarPhotoShootingMiniGame>(panel =>
    {
        var first = panel.Add(Hints.Slider(0, 440)).At(0, TutorialY + 260);
        var blur = panel.Add(Hints.Slider(0, 300)).At(0, TutorialY);
        var instruction = Instructions.OnPanel(panel, restY: 690);
        (instruction.tutorial, instruction.Card.Width) = (first.Node, 860);
        instruction.Write("", Sprites.Load("photo_shoot/camera"), size: 52).Localized("CarPhotoTurn");
        return new CarPhotoShootMiniGameUI { tutorialFirst = first, tutorialBlur = blur, infoText = instruction };
    });

    private static CarPhotoShootingMiniGame Build(int id) => Level.Create(id, PhotoStudio.Mood, root =>
    {
        PhotoStudio.Build(root);
        var deck = PhotoStudio.Turntable(root, TurntableSpot);
        var car = deck.Add(Cars.Build(CarKind.Hatchback, Rng.Pick(CarColors)), turn: new(0, 150, 0));
        var eye = root.Add(Cameras.Looking(Eye, LookAt, fieldOfView: 60));
        var skin = Rng.Pick(Look.Skins);
        var view = PhotoViewfinder.Add(eye.Node, PhoneInView, skin);
        eye.Occluder = view.Display;
        // The sign picks the side of the turn, so the target lies in 152 to 168 or 192 to 208 and
        // she never starts on it.
        var side = Rng.Chance(0.5f) ? 1 : -1;
        var model = PhotoModel.Add(root, ModelSpot, StartYaw, view.Phone.ikTarget, RotationSpeed);

        var game = new CarPhotoShootingMiniGame
        {
            miniGameCamera = eye,
            phone = view.Phone,
            character = model,
            fillImage = view.Shutter,
            car = car.Paint,
            grid = view.Grid,
            outlineColor = Palette.Sun,
            outlinePixels = 3,
            colors = new([(0, Palette.Green), (0.35f, Palette.Sun), (1, Palette.Coral)]),
            targetYRotation = StartYaw + side * Rng.Range(LeastTurn, MostTurn),
        };
        // Reads the heading back from the game, since a second random draw would point the
        // footprints elsewhere.
        PhotoMarks.Add(root, ModelSpot, game.targetYRotation);
        PhotoFlash.Add(game, view.Display, model);
        return game;
    });
}
