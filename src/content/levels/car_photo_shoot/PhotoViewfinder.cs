using _CarPhotoShootingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The player's phone, held up in a hand in front of the eye: its screen shows what its back camera sees, with a framing
/// grid, a shutter ring that fills while the picture is sharp, and a focus wheel that rises over the picture.
/// </summary>
internal static class PhotoViewfinder
{
    public const int HeldLayer = 8;

    private const float PhoneHeight = 0.56f;
    private const float GlassFront = -0.075f;
    private const float SpinnerScale = 0.22f;
    private const float NotchStep = 0.2f;
    private const int NotchCount = 9;
    private const float ShutterY = -790;

    /// <summary>The part of the frame's height that the phone's screen covers, held where it is.</summary>
    private const float ScreenShare = 0.63f;

    /// <summary>
    /// Spinner units per inch of finger movement, so that the grip stays under a finger that drags it: a spinner unit is
    /// about 0.4 inch on screen, and the grip covers 25 / 60 of its way to the aim in a tick.
    /// </summary>
    private const float SliderSpeed = 6;

    private static readonly Vector3 BackLens = new(0.28f, 0.6f, 0.1f);
    private static readonly Vector3 Spinner = new(0, -0.55f, GlassFront);
    private static readonly Material Glossy = new() { Gloss = 0.6f };

    public readonly record struct Parts(CarPhotoPhone Phone, Image Grid, Image Shutter, RectNode Display);

    /// <param name="eye">The player's camera, which holds the phone.</param>
    public static Parts Add(SceneObject eye, Vector3 at, Color skin)
    {
        var handset = eye.Add(Phones.InHand(PhoneHeight, Palette.Blue, skin, Palette.Violet), at);
        handset.Themed(Color.Clear, Color.White).StatusBar.Active = false;
        var model = handset.Canvas.Node.Parent!;

        var lens = handset.Node.Add(new Camera
        {
            FieldOfView = 52,
            Layers = LayerMask.Of(0),
            Target = new RenderTexture(360, 720) { FrameShare = ScreenShare },
            SharesShadows = true,
        });
        var blur = lens.Node.Attach(new CarPhotoBlurCameraTest { cam = lens, pixelsPerSize = 9 });
        handset.Wallpaper.Sprite = Sprite.From(lens.Target!);

        var display = handset.Wallpaper.RectNode;
        var grid = display.Add(new Image(Sprites.Load("photo_shoot/grid")) { CatchesTouches = false }.Fill().Named("Grid"));
        var shutter = Shutter(display);
        var (spinner, grip, notches) = FocusWheel(model);
        foreach (var part in handset.Node.Subtree())
            part.Layer = HeldLayer;

        var phone = handset.Node.Attach(new CarPhotoPhone
        {
            ikTarget = model.AddEmpty("Lens", BackLens),
            blurMat = blur,
            spinnerParent = spinner,
            spinnerCollider = grip,
            focusLines = notches,
            additionalAngle = new(0, 180, 0),
            sliderSpeed = SliderSpeed,
        });
        return new(phone, grid, shutter, display);
    }

    /// <summary>A white button in a ring that fills; the ring is hidden until the focus stage.</summary>
    private static Image Shutter(RectNode display)
    {
        display.Add(Ui.Disc(Palette.Ink.WithAlpha(0.35f), 190)).At(0, ShutterY);
        display.Add(Ui.Disc(Color.White, 140)).At(0, ShutterY);
        var ring = display.Add(new Image(Sprite.Ring(0.16f), Palette.Sun) { CatchesTouches = false }.Sized(190)).At(0, ShutterY);
        (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0);
        ring.Node.Active = false;
        return ring;
    }

    /// <summary>
    /// A rail across the screen with a knob on it, and a scale of notches above. The wheel's local y runs across the screen;
    /// the notches are spread twice as far, so the notch of a blur stands over the knob that gives it.
    /// </summary>
    private static (SceneObject Spinner, Collider Grip, MeshRenderer[] Notches) FocusWheel(SceneObject model)
    {
        var spinner = model.AddEmpty("Focus wheel", Spinner, turn: new(0, 0, -90));
        spinner.LocalScale = new(SpinnerScale);
        spinner.AddMesh("Rail", MeshCache.Get(() => Shapes.RoundedBox(0.22f, 3.9f, 0.08f, 0.08f)), material: Glossy)
            .Tint = Palette.Ink.WithAlpha(0.8f);
        var scale = spinner.AddEmpty("Scale", new(-0.8f, 0, 0));
        scale.LocalScale = new(1, 2, 1);
        var notch = MeshCache.Get(() => Shapes.RoundedBox(3.6f, 0.5f, 0.2f, 0.1f));
        var notches = Enumerable.Range(0, NotchCount)
            .Select(i => scale.AddMesh("Notch", notch, new(0, (i - NotchCount / 2) * NotchStep, 0), material: Glossy))
            .ToArray();

        var grip = spinner.AddEmpty("Grip");
        grip.AddMesh("Knob", MeshCache.Get(Knob), material: Glossy);
        var collider = grip.Attach(new BoxCollider(new Vector3(1.3f, 0.9f, 0.6f)));
        spinner.Active = false;
        return (spinner, collider, notches);
    }

    private static Mesh Knob() => new MeshBuilder()
        .Add(Shapes.RoundedBox(0.95f, 0.62f, 0.24f, 0.12f), Palette.Paper)
        .AddRow(Shapes.RoundedBox(0.5f, 0.06f, 0.05f, 0.02f), 3, new(0, 0.14f, 0), Palette.Blue, new(0, -0.14f, -0.13f))
        .Build();
}
