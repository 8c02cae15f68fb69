/*
 * Builds a picture-choosing test as an app on a staged phone. Build creates the phone and passes
 * its set to App, which lays out the grid, check box, verify button and task card and wires them
 * all into one CaptchaManager. The cells and the button carry box colliders on two separate
 * layers, and the manager receives a mask for each. Results come back through events: each cell
 * draws its own right or wrong mark, and the end of the verification switches on one of two
 * verdict screens.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Content.Levels;

public sealed class CaptchaContent : MiniGameContent
{
    /// <summary>
    /// Cells and button must keep different layers, because the manager is given one mask for each
    /// and could not tell them apart on a shared one.
    /// </summary>
    private const int CellLayer = 8;
    private const int ButtonLayer = 9;
    private const float CellSide = 224;
    /// <summary>
    /// Exactly three cells and the two gaps between them: 3 × 224 + 2 × 10 = 692. A change to
    /// CellSide or to the grid's spacing needs a new width here, or the button and the check box
    /// row no longer line up with the grid.
    /// </summary>
    private const float Width = 692;
    /// <summary>
    /// Frames are numbered from 0, so 8 asks for spinner_0 to spinner_7, and a picture must exist
    /// for each.
    /// </summary>
    private const int SpinnerFrames = 8;

    private static readonly string[] Taxis = ["taxi_town", "taxi_night", "taxi_coast", "taxi_van", "taxi_park", "taxi_hill"];
    private static readonly string[] Planes =
        ["plane_clouds", "plane_sunset", "plane_islands", "plane_biplane", "plane_runway", "plane_night"];
    private static readonly string[] Others =
        ["cat", "pizza", "cactus", "duck", "ice_cream", "sailing_boat", "toadstool", "bicycle"];

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["Captcha"] = () => Build(1201) };

    private static CaptchaMiniGame Build(int id) => Level.Create(id, Rooms.Desk.Mood, root =>
    {
        var stage = StagedPhone.Create(root, Rooms.Desk, Palette.Mint, Moods.MorningTown);
        return new CaptchaMiniGame
        {
            miniGameCamera = stage.Set.Camera,
            lightEnvironment = stage.LightEnvironment,
            captchaManager = App(stage.Set),
            verificationTimeForOneItem = 0.4f,
        };
    });

    private static CaptchaManager App(PhoneSet set)
    {
        var screen = set.Screen;
        Apps.Open(set, "Beepcheck", Picture("robot"), Palette.Violet, Palette.Violet.Paler(0.8f));
        var grid = screen.Add(new GridLayout(3, new(CellSide)) { Spacing = 10 }).Dock(Anchor.Top, Width, new(0, 348)).Node;
        // Nine cells fill the three columns as three rows. They start without pictures, which are
        // supplied to the manager as a list instead.
        for (var i = 0; i < 9; i++)
            grid.Add(Cell());

        var checkBox = AddCheckBox(screen);
        var verify = screen.Add(Ui.Button("", Palette.Blue).Localized("Captcha3")).Sized(Width, 140).At(0, -602).RectNode;
        verify.Layer = ButtonLayer;
        // The collider takes its size from the button, so it has to come after Sized; it is 692 by
        // 140, and 2 deep.
        verify.Attach(new BoxCollider(new Vector3(verify.Size, 2)));

        var task = Instructions.OnPhone(screen, Apps.BarHeight + 18, height: 212);
        task.Card.Add(Ui.Body("", 44, Palette.Asphalt, Anchor.Left)).Dock(Anchor.Top, 62, new(36, 0, 210, 20))
            .Localized("Captcha2");
        var asked = task.Card.Add(Ui.Body("", 86, Palette.Violet, Anchor.Left)).Fill(new(36, 20, 210, 74)).Heavy();

        // Both marks and the spinner are children of the check box, so they sit in its square and
        // move with it.
        var (success, fail) = (checkBox.Add(Ui.Picture(Icons.Right, 108)), checkBox.Add(Ui.Picture(Icons.Wrong, 108)));
        var manager = screen.Attach(new CaptchaManager
        {
            selectedColor = Palette.Blue,
            defaultColor = Color.White,
            instruction = task,
            taskText = asked,
            referenceSprite = AddWindow(task.Card.AddRect("Reference").Sized(172).At(Anchor.Right, -15, 5), rim: 0),
            captchaImageList =
            [
                .. Images(CaptchaImageType.Taxi, Taxis),
                .. Images(CaptchaImageType.Plane, Planes),
                .. Images(CaptchaImageType.Unrelated, Others),
            ],
            verifyButtonTransform = verify,
            CheckBoxTransform = checkBox,
            loadImage = checkBox.Add(Ui.Picture(Picture("spinner_0"), 70)),
            loadSprites = [.. Enumerable.Range(0, SpinnerFrames).Select(frame => Picture($"spinner_{Invariant.Text(frame)}"))],
            verifiedSuccess = success,
            verifiedFail = fail,
            captchaItemLayer = LayerMask.Of(CellLayer),
            verifyButtonLayer = LayerMask.Of(ButtonLayer),
        });
        var human = Apps.Verdict(screen, Picture("robot_happy"), "Captcha6", Palette.Green);
        var robot = Apps.Verdict(screen, Picture("robot_alarmed"), "Captcha7", Palette.Coral);
        // Exactly one verdict is switched on: the happy robot for a pass, the alarmed one for a
        // fail.
        manager.CaptchaManager_OnVerificationOver += isSuccessful => (isSuccessful ? human : robot).Active = true;
        return manager;
    }

    private static Sprite Picture(string name) => Sprites.Load($"captcha/{name}");

    /// <summary>
    /// Tags every name with the given type. The sequence is lazy, but the spread into
    /// captchaImageList runs it once and stores the results.
    /// </summary>
    private static IEnumerable<CaptchaImage> Images(CaptchaImageType type, string[] names) =>
        names.Select(name => new CaptchaImage { type = type, sprite = Picture(name) });

    private static CaptchaItem Cell()
    {
        var cell = new RectNode("Cell") { Layer = CellLayer }.With(new BoxCollider(new Vector3(CellSide, CellSide, 2)));
        var frame = cell.Add(Ui.Patch(Color.White, 38)).Fill();
        // The window is inset by 12 on each side, so a 200-unit picture leaves a rim of the frame
        // visible, and tinting the frame reads as an outline.
        var picture = AddWindow(frame.Node, rim: 12);
        var badge = frame.Node.Add(Ui.Disc(Color.White, 88)).At(Anchor.TopLeft, 30, -30).Pivoted(Anchor.Center);
        badge.Node.With(new PopIn()).Add(Ui.Disc(Palette.Blue, 74)).Node.Add(Ui.Picture(Icons.Tick, 52));
        // Clear until feedback arrives, so the tick below shows alone at first. As a child of the
        // badge it follows the badge's position and visibility.
        var verdict = badge.Node.Add(new Image(color: Color.Clear) { CatchesTouches = false }).Sized(94);

        var item = cell.Attach(new CaptchaItem
        {
            outlineImage = frame,
            actualImage = picture,
            selectedImage = badge,
            rightColor = Palette.Green,
            wrongColor = Palette.Coral,
        });
        // The colour must be set along with the sprite, since the image starts out transparent and
        // the mark would stay unseen.
        item.OnFeedbackShown += isRight => (verdict.Sprite, verdict.Color) = (isRight ? Icons.Right : Icons.Wrong, Color.White);
        return item;
    }

    /// <summary>
    /// The clip area rounds the corners of the picture, which is a child that fills it; the
    /// returned image is the one whose sprite gets set.
    /// </summary>
    private static Image AddWindow(SceneObject frame, float rim) =>
        frame.AddRect("Window").Fill(rim).With(new ClipArea { CornerRadius = 27 })
            .Add(new Image { CatchesTouches = false }).Fill();

    /// <summary>
    /// Returns only the small square, not the row, because the spinner and the result marks are
    /// placed inside it.
    /// </summary>
    private static RectNode AddCheckBox(RectNode screen)
    {
        var row = screen.Add(Ui.Card(Width, 148, Color.White, radius: 38)).At(0, -428);
        row.Add(Ui.Body("", 46, alignment: Anchor.Left)).Fill(new(146, 16, 130, 8)).Localized("Captcha4");
        row.Add(Ui.Picture(Picture("robot"), 106)).At(Anchor.Right, -20, 5).Node.Bobbing(4);
        var box = row.AddRect("Check box").Sized(92).At(Anchor.Left, 78, 4).Pivoted(Anchor.Center);
        box.Add(new Image(Sprite.Frame(24, 7), Tones.Stone)).Fill();
        return box;
    }
}
