/*
 * Builds countdown displays: two round clocks, a plain text and a set of starting lights. Both
 * clocks share Dial, which draws the fixed parts and returns the ring and digits for the widget on
 * its root to drive. The texts start empty, so they show nothing until one is set.
 */
namespace Swervolane.Content.Kit;

public static partial class Widgets
{
    public static CountdownClockWidget CountdownClock(float diameter = 340)
    {
        var (root, ring, digits) = Dial(diameter, digitSize: diameter * 0.5f);
        return root.Attach(new CountdownClockWidget
        {
            fillImage = ring,
            timerText = digits,
            useWarning = true,
            warningDuration = 2,
            warningColor = Palette.Coral,
        });
    }

    public static CountdownRealClockWidget RealClock(float diameter = 260)
    {
        // The digits take a smaller share of the dial than in CountdownClock: 260 × 0.2 = 52 here,
        // against 340 × 0.5 = 170 there.
        var (root, ring, digits) = Dial(diameter, digitSize: diameter * 0.2f);
        return root.Attach(new CountdownRealClockWidget { fillImage = ring, timerText = digits });
    }

    public static CountdownTextWidget CountdownText() => Ui.Heading("").Sized(320, 120).Node.Attach(new CountdownTextWidget
    {
        timerFormat = CountdownTextWidget.TimerFormat.MinuteMinDigitSecondTwoDigit,
        useWarning = true,
        warningColor = Palette.Coral,
    });

    /// <summary>Starting lights: red, orange, yellow, and green for go.</summary>
    public static CountdownImageWidget StartLights() =>
        Ui.Picture(Sprites.Load("ui/count_go"), 220).Node.Attach(new CountdownImageWidget
        {
            numberSprites = [Sprites.Load("ui/count_1"), Sprites.Load("ui/count_2"), Sprites.Load("ui/count_3")],
            finalSprite = Sprites.Load("ui/count_go"),
            alphaAnimationCurve = new Curve((0, 0), (0.6f, 0), (1, 1)),
        });

    private static (RectNode Root, Image Ring, Label Digits) Dial(float diameter, float digitSize)
    {
        var root = new RectNode("Dial").Sized(diameter);
        root.Add(Ui.DropShadow(diameter / 2));
        root.Add(Ui.Disc(Palette.Paper, diameter));
        root.Add(new Image(Sprite.Ring(0.22f), Palette.Paper.Darker(0.14f))).Fill(diameter * 0.05f);
        // Lies exactly over the pale ring, with the same inset (17 for a diameter of 340), so the
        // pale one shows wherever the blue one is not filled. Change both insets together.
        var ring = root.Add(new Image(Sprite.Ring(0.22f), Palette.Blue) { FillMode = FillMode.Clockwise }).Fill(diameter * 0.05f);
        // Added last, to be drawn over the disc and the rings.
        var digits = root.Add(Ui.Body("", digitSize)).Fill();
        digits.Font = Font.ExtraBold;
        return (root, ring, digits);
    }
}
