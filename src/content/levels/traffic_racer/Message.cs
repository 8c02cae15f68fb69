namespace Swervolane.Content.Levels;

/// <summary>
/// The phone held up before the drive, with her message that sets it off. It drops out of sight when the drive starts.
/// </summary>
internal static class Message
{
    private const string Held = "Held";

    public static Animator Build(Camera camera)
    {
        var phone = Phones.InHand(1.1f, Palette.Violet);
        camera.Node.Add(phone.Node, at: new(0.42f, -0.72f, 2.6f), turn: new(-6, 0, -5), scale: 0.6f);
        var screen = phone.Screen;
        screen.Add(Ui.Patch(Palette.Sky.Paler(0.55f))).Fill();
        screen.Add(Ui.Heading("", 64, Palette.Ink)).Dock(Anchor.Top, 120, new(40, 0, 40, 70)).Localized("TrafficRacerFrom");
        var bubble = screen.Add(Ui.Card(760, 520, Color.White)).At(Anchor.Top, 0, -300);
        bubble.Add(Ui.Body("", 66, Palette.Ink)).Fill(new(40, 40, 40, 40)).Localized("TrafficRacerMessage");
        screen.Add(Ui.Picture(Sprites.Load("emoji/heart"), 200)).At(Anchor.Top, 220, -900);

        var held = Clip.Loop(2.4f).Move("", (0, 0, 0, 0), (1.2f, 0, 0.03f, 0), (2.4f, 0, 0, 0));
        var close = Clip.Once(0.5f).Move("", (0, 0, 0, 0), (0.5f, 0, -2.2f, 0)).Turn("", (0, 0, 0, 0), (0.5f, 30, 0, 0));
        return phone.Node.Attach(new Animator(new AnimatorState(Held, held), new("PhoneClose", close, Fade: 0.05f)));
    }
}
