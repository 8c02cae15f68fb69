/*
 * Puts the game's widgets on one screen, with their animations and countdowns running. Build
 * creates a widget, places it and then starts it or sets its value, mostly in one chain. What
 * moves depends on time, so the look of the sheet depends on Seconds as well as on the values
 * given here.
 */
namespace Swervolane.Playtest;

public sealed class WidgetSheet : KitSheet
{
    public override string Name => "widgets";

    public override float Seconds => 1.7f;

    public override void Build(SceneObject stage)
    {
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Gradient(Palette.Sky, Palette.Violet.Paler(0.3f)));

        screen.Add(Widgets.ProgressBar(Palette.Green)).At(-150, 860).SetFill(0.64f);
        screen.Add(Widgets.UnlockProgress(Icons.Heart)).At(380, 800).SetFill(0.6f);
        screen.Add(Widgets.StageProgress()).At(-150, 720).Initialize([Icons.Key, Icons.Star, Icons.Heart], 1);
        screen.Add(Widgets.Stars()).At(-240, 550).Play(2);
        var coins = screen.Add(Widgets.CoinCounter()).At(330, 530);
        // The gain starts at 1.4, inside the 1.7 that Seconds gives; if one of them changes, check
        // the other.
        coins.AfterScaled(1.4f, () => coins.AddCurrencyWithAnimation(250, new(850, 1250)));
        screen.Add(Widgets.TimingBar()).At(0, 380);

        screen.Add(Widgets.CountdownClock(230)).At(-390, 160).StartCountdown(5);
        // This countdown ends at a wall-clock time. 150.5 minutes out of 4 hours leaves about 63
        // percent, and the spare half minute keeps the time left above 150 minutes for the first
        // 30 seconds.
        screen.Add(Widgets.RealClock(230)).At(-130, 160).StartCountdown(DateTime.Now.AddMinutes(150.5), TimeSpan.FromHours(4));
        screen.Add(Widgets.CountdownText()).At(140, 160).StartCountdown(65);
        screen.Add(Widgets.StartLights()).At(390, 160).StartCountdown(waitFinalSprite: true);

        screen.Add(Widgets.Rewarded("Free keys")).Sized(600, 170).At(-190, -80);
        screen.Add(Widgets.NoThanks()).At(-250, -250);
        screen.Add(Widgets.TickToggle()).At(90, -250).IsOn = true;
        var upgrade = screen.Add(Widgets.Upgrade(Icons.Star, Icons.Gear)).At(340, -150);
        upgrade.SetTitleText("Speed");
        upgrade.SetCurrency(400);

        screen.Add(Widgets.Joystick()).At(-350, -500);
        screen.Add(Widgets.SunRays(Palette.Sun, 360)).At(0, -480);
        // The star shares its centre with the sun rays above, so move both together.
        screen.Add(Ui.Picture(Icons.Star, 130)).At(0, -480).Node
            .With(new ImageSequenceWidget { spriteSet = [Emoji.Picture(Emoji.Smile), Emoji.Picture(Emoji.Wink)] });
        screen.Add(Ui.Picture(Icons.Arrow, 110)).At(330, -420).Node.With(new UIOutline { effectDistance = new(4, -4) });
        screen.Add(Ui.Heading("Typing away", 52)).Sized(360, 80).At(330, -550)
            .Node.With(new AnimatedTextWidget { timePerCharacter = 0.2f });

        TutorialHandWidget[] hands =
            [Hints.Tap(), Hints.Hold(), Hints.Swipe(90, 60), Hints.Slider(0, 40), Hints.DragDrop(new(20, 30)), Hints.Eight()];
        // Hands stand 160 apart, from x = -450 for the first to 5 * 160 - 450 = 350 for the sixth.
        foreach (var (i, hand) in hands.Index())
            screen.Add(hand.At(i * 160 - 450, -760), scale: 0.6f);
    }
}
