/*
 * Assembles the face-unlock level and its panel. Build lays out the beach, the owner and the
 * phone, then a front camera that renders into a texture, which Scanner shows on the phone's
 * screen. Selfie comes last, since it needs the game, owner, camera and arrows, and it steers that
 * camera as the phone turns.
 */
using _FaceIDMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

public sealed class FaceRecognitionContent : MiniGameContent
{
    private const int HeldLayer = 8;

    private static readonly Mood Beach =
        Moods.Seaside with { Sun = Moods.Seaside.Sun with { Euler = new(28, -22, 0), ShadowDistance = 6 } };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["FaceRecognition"] = () => Build(2001) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<FaceIdMiniGame>(panel =>
    {
        // The hint is made first because the instruction takes its node as the tutorial.
        var hint = panel.Add(Hints.Eight()).At(170, -690);
        var instruction = Instructions.OnPanel(panel, restY: 650);
        (instruction.tutorial, instruction.Card.Width) = (hint.Node, 800);
        instruction.Write("", Sprites.Load("face/scan"), size: 56).Localized("FaceDrag");
        return new FaceIDMiniGameUI { instruction = instruction };
    });

    private static FaceIdMiniGame Build(int id) => Level.Create(id, Beach, root =>
    {
        root.Add(new Backdrop(Landscape.Seaside, Beach));
        root.AddProp(Shore).CastsShadow = false;
        var owner = PhoneOwner.Add(root);
        var (handset, wrist) = PhoneOwner.AddPhone(root, owner.Look.Skin);

        // The front camera must not see the phone that it is in.
        foreach (var part in wrist.Subtree())
            part.Layer = HeldLayer;
        // Draws layer 0 alone, which leaves out the parts moved to HeldLayer above. It must exist
        // before the game, as Scanner.On takes its target for the phone's picture.
        var lens = root.Add(new Camera { FieldOfView = 62, Layers = LayerMask.Of(0), Target = new RenderTexture(360, 720) });
        // The target turn is drawn anew for each build and stays within the limits even with the
        // margin added: at most 32 + 8 = 40 of 46, and 36 + 8 = 44 of 52. Scanner.On also hands
        // out the arrows here, so Selfie can only be attached afterwards.
        var game = new FaceIdMiniGame
        {
            miniGameCamera = root.Add(Cameras.Looking(new(0.17f, 1.22f, -2.25f), new(0.17f, 1.1f, 0), fieldOfView: 52)),
            phone = wrist.Attach(Scanner.On(handset, lens.Target!, out var arrows)),
            rotationSpeed = 2400,
            rotationLimits = new(46, 52),
            errorMargin = 8,
            finishRotation = new(Rng.Range(26f, 32f), Rng.Range(28f, 36f), 0),
        };
        root.Attach(new Selfie { game = game, owner = owner, lens = lens, arrows = arrows });
        return game;
    });

    private static Prop Shore => Prop.Of(s =>
    {
        // The pale disc is one unit larger in radius and 0.05 lower than the sand, so it shows as
        // a rim around it.
        s.Body.Add(Shapes.Cylinder(21, 0.1f, sides: 48), Tones.Snow, new(-3, -0.1f, -3))
            .Add(Shapes.Cylinder(20, 0.1f, sides: 48), Tones.Sand, new(-3, -0.05f, -3));
        s.Put(Plants.Palm(), new(3.6f, 0, 12), yaw: 200)
            .Put(Plants.Palm(), new(-4.2f, 0, 11), yaw: 20, scale: 1.1f)
            .Put(Houses.BeachHut(Palette.Blue), new(-8, 0, 11), yaw: -20)
            .Put(Houses.BeachHut(Palette.Mint), new(-11.5f, 0, 9), yaw: -30)
            .Put(Furniture.Parasol(Palette.Pink), new(2.3f, 0, 8.5f))
            .Put(Plants.Rocks(), new(-3.4f, 0, 4), scale: 0.5f)
            .Put(Landmarks.SailingBoat(Palette.Blue), new(5, 0, 40), yaw: 30)
            .Put(Landmarks.Lighthouse(), new(-24, 0, 44));
    });
}
