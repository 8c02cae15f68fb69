/*
 * Hangs the chat phone on the camera and lays it out in screen pixels. `AddTo` nests three nodes:
 * a kinematic root, a slider at the screen's right edge, and a node whose scale makes one unit
 * equal one pixel at `Depth`. The handset goes into the last of these, and its screen is split
 * into header, chat list and answer tray. All the pieces are then handed to one
 * `InGameUIController`, whose `OnEndingShown` event leads to `ShowVerdict`.
 */
using MiniGame.GeneralMiniGame.UI;

namespace Swervolane.Content.Levels;

/// <summary>The phone beside the wheel. It reaches no higher than the bonnet, and is laid out in screen pixels.</summary>
internal static class DashPhone
{
    /// <summary>That of its answer buttons.</summary>
    public const int Layer = 5;

    /// <summary>Nearer than the wheel and the hands on it.</summary>
    private const float Depth = 0.42f;

    private const float Width = 590;
    /// <summary>
    /// Height of the phone's upper edge above the bottom of the screen, in pixels; `AddTo`
    /// subtracts the screen's centre because its origin is there.
    /// </summary>
    private const float Top = 975;
    private const float RightMargin = 10;
    private const float HeaderHeight = 96;
    private const float AnswerHeight = 132;
    private const float AnswerWidth = 466;
    private const float AnswerTop = 14;

    /// <summary>Room for both answers to pulse without touching.</summary>
    private const float AnswerGap = 24;

    /// <summary>The phone's own scale divides its slide; at this one it slides only just out of view.</summary>
    private const float SlideScale = 6;

    public static InGameUIController AddTo(Camera camera, List<Scenario> scenarios)
    {
        // World units per screen pixel at `Depth`. It holds for that distance only, so whatever is
        // laid out in pixels must lie there.
        var perPixel = camera.ViewSizeAt(Depth).Y / Screen.Height;
        var root = camera.Node.AddEmpty("Dash phone").With(new Rigidbody { IsKinematic = true });
        var slider = root.Add(new SceneObject("Slider"), new(Screen.Center.X * perPixel, 0, Depth), scale: SlideScale);
        // Undoes the slider's enlargement: 6 * (`perPixel` / 6) = `perPixel`, so the layout
        // doesn't depend on `SlideScale`.
        var pixels = slider.Add(new SceneObject("Pixels"), scale: perPixel / SlideScale);

        var handset = Phones.Upright(color: Palette.Sun).Themed(Palette.Violet, Palette.Violet.Paler(0.8f));
        var scale = Width / handset.Size.X;
        // Measured from the screen's right edge, where the slider stands: -10 - 590 / 2 = -305
        // pixels puts the phone's right side 10 pixels inside the view.
        var middle = new Vector3(-RightMargin - Width / 2, Top - Screen.Center.Y - handset.Size.Y * scale / 2, 0);

        // Its screen, not its middle, lies at the depth that the pixels are measured at.
        pixels.Add(handset, middle with { Z = -handset.Canvas.Node.LocalPosition.Z * scale }, scale: scale);
        foreach (var part in handset.Node.GetAllInChildren<MeshRenderer>())
            part.CastsShadow = false;

        var screen = handset.ScreenInPixels(Width);
        // The phone's lower end reaches down behind the banner, so the tray grows by the covered
        // part to keep the answers above it. The buttons themselves need 14 + 2 * 132 + 24 = 302
        // pixels.
        var trayHeight = Level.BannerHeight - (Top - handset.Size.Y * scale) - 32 + AnswerTop + 2 * AnswerHeight + AnswerGap;
        // The list gets what the tray and header leave over; its insets must stay equal to their
        // heights.
        var list = screen.AddRect("Chat").Fill(new(0, trayHeight, 0, HeaderHeight));
        var header = screen.Add(Ui.Patch(Palette.Violet)).Dock(Anchor.Top, HeaderHeight).RectNode;
        var tray = screen.Add(Ui.Patch(Color.White)).Dock(Anchor.Bottom, trayHeight).RectNode;
        var phone = root.Attach(new InGameUIController
        {
            scenarios = scenarios,
            phoneTransform = slider,
            truthColor = Palette.Green,
            lieColor = Palette.Coral,
            neuturalColor = Palette.Blue,
            personIcon = Bubbles.Portrait(header.AddRect("Portrait").Sized(84).At(Anchor.Left, 24, 5)),
            personName = header.Add(Ui.Body("", 46, Color.White, Anchor.Left)).Fill(new(124, 10, 16, 0)),
            scrollView = PhoneRows.List(list),
            typingPanel = tray.Add(PhoneRows.Typing()).At(Anchor.TopLeft, 24, -20),
            leftOptionButton = AddAnswer(tray, ButtonType.LeftOption),
            rightOptionButton = AddAnswer(tray, ButtonType.RightOption),
            leftTextPrefab = PhoneRows.Received,
            leftTextNudePrefab = PhoneRows.Photo,
            rightTextPrefab = PhoneRows.Sent,
        });
        // The tray and camera are captured here, since the event passes on only whether the ending
        // was a success.
        phone.OnEndingShown += isSuccess => ShowVerdict(tray, camera, isSuccess);
        return phone;
    }

    private static UIButton AddAnswer(RectNode tray, ButtonType type)
    {
        // The enum's number serves as the row: 0 puts the button's centre 14 + 66 = 80 below the
        // tray's top, and 1 puts it 156 lower, at 236. Renumbering `ButtonType` would move the
        // buttons.
        var below = AnswerTop + AnswerHeight / 2 + (int)type * (AnswerHeight + AnswerGap);
        var button = tray.Add(Ui.Slab(new Button().Sized(AnswerWidth, AnswerHeight), Palette.Blue, radius: 38, lip: 12))
            .At(Anchor.Top, 0, -below).Pivoted(Anchor.Center);
        (button.Node.Tag, button.Node.Layer) = (UIButton.Tag, Layer);
        // A trigger, so it reports contact without pushing anything. It is 30 wider than the
        // button, 15 to each side, which forgives a near miss.
        button.Node.Attach(new BoxCollider(size: new(AnswerWidth + 30, AnswerHeight, 10)) { IsTrigger = true });
        return button.Node.Attach(new UIButton
        {
            buttonType = type,
            buttonImage = button.Image!,
            textMesh = button.Face.Add(Ui.Heading("", 44)).Fill(new(14, 2)),
        });
    }

    private static void ShowVerdict(RectNode tray, Camera camera, bool isSuccess)
    {
        var verdict = tray.AddRect("Verdict").At(Anchor.Top, 0, -150).Pivoted(Anchor.Center).With(new PopIn());
        verdict.Add(Ui.Picture(Emoji.Picture(isSuccess ? Emoji.Party : Emoji.Cry), 220)).At(-95, 0).Node.Bobbing(8, 0.8f);
        verdict.Add(Ui.Picture(isSuccess ? Icons.Right : Icons.Wrong, 160)).At(120, 0);
        // A failed chat ends with the picture and the cross; only a success goes on to the
        // confetti.
        if (!isSuccess)
            return;

        // The confetti gets its own canvas on the camera, so it falls over the whole view and not
        // just inside the tray.
        var screen = camera.Node.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Effects.ConfettiRain(), new(0, 1000, 0), scale: Effects.ScreenScale).Play();
    }
}
