/*
 * Builds the cleaning level in layers: a phone with its home screen, a sheet of grime over it that
 * can be painted away, and a glass object that holds the cleaner, the crumbs and the gleam. The
 * game component joins the brush to the grime. The sponge and crumbs are added after it, since
 * both take the game and subscribe to its finish event. The panel adds a progress bar, a hint and
 * an instruction card.
 */
using _PhoneCleaningMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class PhoneCleaningContent : MiniGameContent
{
    private const float WipeRadius = 0.145f;
    /// <summary>
    /// Transparent, so that the screen shows through wherever the texture is clear. Both the grime
    /// and the clean shine start from this material.
    /// </summary>
    private static readonly Material Film = Material.Unlit with { Blend = BlendMode.Transparent };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["PhoneCleaning"] = () => Build(1801) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<PhoneCleaningMiniGame>(panel =>
    {
        var bar = panel.Add(Widgets.ProgressBar(Palette.Green, 560, showsPercent: false))
            .At(Anchor.Bottom, 0, Level.BannerHeight);
        // The star is a child of the bar, so it keeps its place at the right end if the bar moves.
        bar.Node.Add(Ui.Picture(Icons.Star, 116)).At(Anchor.Right, 50, 6);
        var hint = panel.Add(Hints.Eight()).At(90, -330);
        var instruction = Instructions.OnPanel(panel, restY: 424, height: 124);

        // At rest the card lies over the top of the case, where it hides next to no dirt.
        (instruction.Node.LocalPosition, instruction.Card.Width, instruction.tutorial) = (new(0, 300, 0), 760, hint.Node);
        instruction.Write("", Sprites.Load("cleaning/sponge")).Localized("CleanScreen");
        return new PhoneCleaningMiniGameUI { progressBar = bar, instruction = instruction };
    });

    private static PhoneCleaningMiniGame Build(int id) => Level.Create(id, Rooms.Picnic.Mood, root =>
    {
        var set = Rooms.Picnic.WithPhone(root, Palette.Blue);
        set.Phone.WithWallpaper("puppy");
        set.Screen.Add(HomeScreens.Apps());
        // Placed at the canvas but kept outside it, so what lies on the glass is measured in scene
        // units from the middle of the screen.
        var glass = root.AddEmpty("Glass", at: set.Phone.Canvas.Node.Position);
        var grime = set.Phone.Canvas.Node.AddMesh("Grime", MeshCache.Get(Pane), material: Film);
        // The sponge gets this same texture object and listens to it, which is how it knows that
        // dirt has come off.
        var paint = grime.Node.Attach(new PaintableTexture(Sprites.LoadTexture("cleaning/grime")));

        var cleaner = glass.AddEmpty("Cleaner", at: new(0.08f, -0.3f, 0));
        // Attached to the cleaner, so the brush goes wherever the cleaner is moved.
        var brush = cleaner.Attach(new PaintBrush { Radius = WipeRadius, Softness = 0.12f });
        // The move area is a flat trigger of 1.26 by 2.1, nearly without depth, so a hit on it
        // lies practically on the glass.
        var game = new PhoneCleaningMiniGame
        {
            miniGameCamera = set.Camera,
            isInfoTextOnUI = true,
            phoneCleaner = cleaner.Attach(new PhoneCleaner { decalPainter = brush }),
            moveAreaCollider = glass.Add(new BoxCollider(new Vector3(1.26f, 2.1f, 0.002f)) { IsTrigger = true }),
            targetRenderer = grime,
            cleanMaterial = Film with { Texture = Sprites.LoadTexture("cleaning/shine") },
            sparkle = glass.Add(Gleam(), at: new(0, 0, -0.1f), scale: 0.4f),
        };
        Sponges.Add(cleaner, game, paint);
        Crumbs.Scatter(glass, game);
        return game;
    });

    /// <summary>
    /// Cut to the phone's own screen size and corner radius, so the grime ends where the screen
    /// does.
    /// </summary>
    private static Mesh Pane() =>
        Shapes.Flat(Outlines.RoundedRectangle(Phones.ScreenSize.X, Phones.ScreenSize.Y, Phones.ScreenCornerRadius, detail: 6));

    private static ParticleEmitter Gleam()
    {
        // The area is in the emitter's own units; under the scale of 0.4 set in Build, 2.2 by 4.4
        // comes to 0.88 by 1.76.
        var gleam = Effects.Twinkle(new(2.2f, 4.4f, 0));
        (gleam.Burst, gleam.Rate) = (24, 24);
        return gleam;
    }
}
