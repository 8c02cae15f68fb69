namespace Swervolane.Content.Levels;

/// <summary>Who waits on the platform, and the message from her that starts the run.</summary>
internal static class Meeting
{
    public const string Happy = "Happy";
    public const string PhoneClose = "PhoneClose";

    /// <summary>In front of the one who waits, a step away; beyond the road's end, where nobody walks.</summary>
    public static readonly Vector3 Target = Commute.End + new Vector3(-2.4f, 0, 2.2f);

    /// <summary>Where she waits, at the edge of the platform, facing the runner at the target.</summary>
    public static readonly Vector3 Waiting = Target - new Vector3(1.15f, 0, 0);

    private static readonly Look Friend = new()
    {
        Hairstyle = Hairstyle.Bun,
        Hair = Look.HairColors[3],
        Skin = Look.Skins[0],
        Outfit = Outfit.Dress,
        Top = Palette.Pink,
        Accent = Palette.Violet,
        Rhythm = 0.7f,
    };

    public static Figure Girl()
    {
        var girl = People.Create(Friend);
        girl.Animator.Add(Happy, Reactions.Cheer());
        return girl;
    }

    /// <summary>A message that drops in from the top of the screen, and goes away with the first touch.</summary>
    public static Animator Notification(Canvas canvas)
    {
        var holder = canvas.Node.AddRect("Notification").Dock(Anchor.Top, 200, new(50, 0, 50, Level.HeaderHeight + 300));
        var card = holder.Add(Ui.Card(980, 200)).Fill();
        card.Add(Ui.Disc(Palette.Pink, 130)).At(Anchor.Left, 35);
        card.Add(Ui.Body("M", 70, Color.White).Heavy()).Sized(130).At(Anchor.Left, 35);
        card.Add(Ui.Body("", 40, Palette.Pink.Darker(0.3f), Anchor.Left).Heavy()).Localized("RushHourSender")
            .Span(new(0, 0.55f), new(1, 1), new(190, 0, 40, 18));
        card.Add(Ui.Body("", 44, alignment: Anchor.Left)).Localized("RushHourMessage")
            .Span(new(0, 0), new(1, 0.6f), new(190, 18, 40, 0));

        var drop = Clip.Once(0.5f).Move("Card", (0, 0, 420, 0), (0.35f, 0, -16, 0), (0.5f, 0));
        var close = Clip.Once(0.35f).Move("Card", (0, 0), (0.1f, 0, -20, 0), (0.35f, 0, 460, 0)).Show("Card", (0.35f, false));
        return holder.Attach(new Animator(new AnimatorState("Drop", drop), new(PhoneClose, close, Fade: 0)));
    }
}
