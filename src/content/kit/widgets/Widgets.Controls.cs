/*
 * Assembles ready-made controls by dressing a game component with pieces from Ui and handing it
 * references to the parts it drives. Callers get the component, not its pictures, and reach the
 * rest through its node. JoystickPictures is the exception: it returns the bare images, for
 * Joystick or for a caller with a parent of its own.
 */
namespace Swervolane.Content.Kit;

public static partial class Widgets
{
    /// <summary>The green, shining button of something that is paid for by watching an advertisement.</summary>
    public static RewardedButton Rewarded(string caption)
    {
        var button = Ui.Button(new RewardedButton(), caption, Palette.Green, Icons.Video).Sized(680, 190);
        // The window clips the stripe to the face's rounded shape. At 300 long, the stripe still
        // spans the face when tilted by 24 degrees, as the face is only 190 - 16 = 174 high.
        var window = button.Face.AddRect("Shine").Fill().With(new ClipArea { CornerRadius = 46 });
        var stripe = window.Add(Ui.Patch(Color.White.WithAlpha(0.35f)).Sized(70, 300), turn: new(0, 0, -24));
        button.Node.Attach(new ShinyEffect { stripe = stripe.RectNode });
        return button;
    }

    /// <summary>The quiet button that declines an offer.</summary>
    public static GenericButton NoThanks()
    {
        var root = Ui.Pill(480, 116, Palette.Ink.WithAlpha(0.5f)).Named("No thanks").Node;
        root.Add(Ui.Body("No thanks", 50, Color.White)).Fill(new(36, 6)).Localized("NoThanks");
        return root.Attach(new GenericButton());
    }

    public static UpgradeButton Upgrade(Sprite icon, Sprite dullIcon)
    {
        // Slab sets no size, so the control gets its own first. The node ends up with two
        // components: this GenericButton, and the UpgradeButton that refers to it and is returned.
        var button = Ui.Slab(new GenericButton().Sized(300, 320), Palette.Violet);
        return button.Node.Attach(new UpgradeButton
        {
            button = button,
            titleText = button.Face.Add(Ui.Heading("", 44)).Dock(Anchor.Top, 76, new(16, 6)),
            upgradeIconImage = button.Face.Add(Ui.Picture(icon, 130)),
            upgradeIconDisabledSprite = dullIcon,
            currencyIconImage = button.Face.Add(Ui.Picture(Icons.Coin, 64)).At(Anchor.Bottom, -70, 14),
            currencyIconDisabledSprite = Sprite.Ring(0.3f),
            currencyText = button.Face.Add(Ui.Heading("", 48)).Sized(150, 64).At(Anchor.Bottom, 40, 14),
        });
    }

    public static ImageToggle TickToggle()
    {
        var image = Ui.Picture(Icons.Wrong, 130);
        return image.Node.Attach(new ImageToggle { Image = image, onSprite = Icons.Right });
    }

    public static VirtualJoystickWidget Joystick()
    {
        var area = new RectNode("Joystick").Sized(420);
        var (ring, knob) = JoystickPictures(area);
        // JoystickPictures makes ring and knob siblings. Moving the knob under the ring lets the
        // one canvas group on the ring cover both, and the knob's local position then counts from
        // the ring.
        knob.Node.SetParent(ring.Node);
        return area.Attach(
            new VirtualJoystickWidget { contentCanvasGroup = ring.Node.Attach(new CanvasGroup()), knobImage = knob });
    }

    public static (Image Ring, Image Knob) JoystickPictures(RectNode parent)
    {
        var ring = parent.Add(Ui.Disc(Palette.Ink.WithAlpha(0.3f), 320));
        ring.Node.Add(new Image(Sprite.Ring(0.06f)) { CatchesTouches = false }).Fill();
        var knob = parent.Add(Ui.Disc(Color.White, 130));
        knob.BottomTint = Palette.Sky;
        return (ring, knob);
    }
}
