/*
 * Puts a phone into its locked state and prepares the animation that opens it. On adds the hidden
 * home screen and the lock page to the phone's screen, then an animator on that same screen, whose
 * clip refers to the nodes by name. The record hands the page, the padlock and the animator to
 * whichever lock is built on top.
 */
namespace Swervolane.Content.Levels;

/// <summary>A padlock and a clock on a page that slides up from the home screen when the phone is unlocked.</summary>
internal sealed record LockScreen(RectNode Page, RectNode Padlock, Animator Opening)
{
    public const float ClockX = 112;
    public const float ClockY = 410;

    private const float HomeTime = 1.05f;

    public static LockScreen On(PhoneSet set, string wallpaper)
    {
        set.Phone.WithWallpaper(wallpaper);
        set.Screen.Add(HomeScreens.Apps()).Active = false;
        var page = set.Screen.AddRect("Lock page").Fill();
        var padlock = page.AddRect("Perch").At(-228, ClockY).Bobbing(6).Add(Padlocks.Asleep());
        page.Add(Ui.Body("10:24", 150, Color.White)).Sized(460, 200).At(ClockX, ClockY - 10).Heavy();

        var sparkles = padlock.Add(Effects.Sparkles(), scale: 0.7f * Effects.ScreenScale);
        // The page dips by 30 at 0.8 s and is 1500 up by 1.15 s. Home appears at 1.05 s, while the
        // page is still leaving, so the screen is never bare.
        var opening = set.Screen.Attach(new Animator(
            new AnimatorState("Locked", Clip.Once(1)),
            new AnimatorState("Unlock", Clip.Once(1.5f).OpensPadlock().Event(0.25f, "Open")
                .Move("Lock page", (0.7f, 0), (0.8f, 0, -30, 0), (HomeTime + 0.1f, 0, 1500, 0))
                .Show("Home", (0, false), (HomeTime, true)), Fade: 0)));
        // The event's name is ignored, so any event added to these clips would set off the
        // sparkles too.
        opening.OnEvent += _ => sparkles.Play();
        return new(page, padlock, opening);
    }
}
