/*
 * Lays out one screen of the interface kit so that its controls, icons, images and text can be
 * looked at together. Build fills a single canvas in one pass: headings and a purse at the top, a
 * card of controls in the middle, then rows of buttons and images further down. One button is
 * pressed through the run's input and another is switched off, so those states show beside the
 * normal one.
 */
namespace Swervolane.Playtest;

public sealed class SkinSheet : KitSheet
{
    public override string Name => "skin";

    public override void Build(SceneObject stage)
    {
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Gradient(Palette.Sky, Palette.Mint.Paler(0.4f)));
        screen.Add(Ui.IconButton(Icons.Gear, Palette.Violet)).At(Anchor.TopLeft, 40, -40);
        var purse = screen.Add(Ui.Pill(290, 96)).At(Anchor.TopRight, -40, -60).Node;
        purse.Add(Ui.Picture(Icons.Coin, 116)).At(Anchor.Left, -20);
        // The left inset of 96 is where the coin ends: it starts 20 outside the pill and is 116
        // wide. Change the coin's size or offset and this inset has to follow.
        purse.Add(Ui.Heading("1250", 56)).Fill(new(96, 0, 24, 0));
        screen.Add(Ui.Heading("Level 12", 64)).At(Anchor.Top, -30, -66);
        screen.Add(Ui.Heading("すごい", 60)).Sized(200).At(Anchor.TopLeft, 20, -210);
        screen.Add(Ui.Heading("대박!", 60)).Sized(200).At(Anchor.TopRight, -20, -210);
        screen.Add(Ui.Heading("Wow!", 200, Palette.Sun)).At(Anchor.Top, 0, -170);

        var card = screen.Add(Ui.Card(920, 760)).At(0, 130);
        card.Add(Ui.Body($"You parked it and never dropped the phone {Emoji.Tag(Emoji.Wink)}"))
            .Dock(Anchor.Top, 140, new(80, 36));
        Ui.Bar(card.AddRect("Bar").Sized(480, 70).At(-150, 130), Palette.Orange, 0.65f);
        card.Add(Ui.Switch(isOn: true)).At(280, 130);
        card.Add(Ui.Button("Claim x3", Palette.Green, Icons.Video)).Sized(740, 170).At(0, -50);
        // Centres at -192 and 192 with widths of 355 leave a gap of 29 and span 739, in line with
        // the 740-wide button above.
        var held = card.Add(Ui.Button("Held", Palette.Orange)).Sized(355, 150).At(-192, -240);
        // Nothing here releases pointer 0, so the button stays held. The press must come after
        // Sized and At, because it aims at the place where the button ended up.
        Run.Current.Input.Press(0, held.Node.ScreenCenter);
        card.Add(Ui.Button("Locked", Palette.Blue)).Sized(355, 150).At(192, -240).Interactable = false;

        var buttons = screen.Add(new RowLayout { Spacing = 30 }).At(0, -400).Node;
        buttons.Add(Ui.IconButton(Icons.Tick, Palette.Green));
        buttons.Add(Ui.IconButton(Icons.Cross, Palette.Coral));
        buttons.Add(Ui.IconButton(Icons.Arrow, Palette.Blue));
        buttons.Add(Ui.IconButton(Icons.Retry, Palette.Orange));
        buttons.Add(Ui.Switch());

        var dials = screen.Add(new RowLayout { Spacing = 30 }).At(0, -590).Node;
        dials.Add(new Image(Sprite.Ring(0.3f), Palette.Violet) { FillMode = FillMode.Clockwise, FillAmount = 0.7f }).Sized(150);
        dials.Add(new Image(Sprite.Circle, Palette.Pink) { FillMode = FillMode.CounterClockwise, FillAmount = 0.3f }).Sized(150);
        dials.Add(new Image(Sprite.Frame(40, 10), Palette.Blue)).Sized(220, 150);
        dials.Add(new Image(Sprite.Glow)).Sized(150);
        Ui.Portrait(dials.AddRect("Portrait").Sized(150), Icons.Video);

        screen.Add(Ui.Button("Überspringen und weiterfahren", Palette.Blue)).Sized(620, 170).At(Anchor.Bottom, -140, 60);
        screen.Add(Ui.Picture(Icons.TapRing, 130)).At(330, -730);
        // The hand shares its position with the tap ring above, so the two have to be moved
        // together.
        screen.Add(Ui.Hand(220)).At(330, -730);
    }
}
