using _FaceIDMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The lock screen that looks for a face: the front camera's picture, dimmed but for a ring.</summary>
internal static class Scanner
{
    private const float RingSide = 780;

    /// <param name="arrows">They lie to the right of the ring's middle, and point at it.</param>
    public static FaceIDPhone On(Handset phone, Texture picture, out RectNode arrows)
    {
        phone.Themed(Color.Clear, Color.White).Wallpaper.Sprite = Sprite.From(picture);
        phone.StatusBar.Active = false; // At arm's length its clock would be too small to read.
        var display = phone.Wallpaper.Node;
        display.Add(new Image(Sprites.Load("face/veil")) { CatchesTouches = false }).Fill();
        var outline = display.Add(Ui.Picture(Sprites.Load("face/outline"), RingSide + 100));
        var ring = display.Add(new Image(Sprite.Ring(0.15f), Palette.Green) { CatchesTouches = false }).Sized(RingSide + 110);
        (ring.FillMode, ring.FillAmount) = (FillMode.Clockwise, 0);
        var padlock = display.Add(Padlocks.Asleep(), scale: 1.5f).At(0, 620);

        arrows = display.AddRect("Arrows");
        arrows.Add(Ui.Picture(Sprites.Load("face/arrow"), 330)).Node
            .Attach(Animator.Playing(Clip.Loop(0.7f).Move("", (0, 40, 0, 0), (0.35f, -40, 0, 0))));

        var unlocked = display.Add(new RectNode("Unlocked") { Active = false }).Fill();
        unlocked.Add(new Image(Sprite.Ring(0.1f), Palette.Green) { CatchesTouches = false }).Sized(RingSide + 40);
        unlocked.AddRect("Perch").At(0, 620).Add(Padlocks.Asleep(), scale: 1.5f);
        unlocked.Add(Ui.Picture(Icons.Right, 340)).At(0, -560).Node.Attach(new PopIn());
        unlocked.Add(Effects.Sparkles(), at: new(0, 620, 0), scale: 1.4f * Effects.ScreenScale).PlaysOnEnable = true;
        padlock.SetParent(outline.Node);
        return new FaceIDPhone
        {
            faceOrienter = outline,
            fillImage = ring,
            unlockGradient = [Color.White, Palette.Sun, Palette.Coral],
            unlockAnimator = unlocked.Attach(new Animator(new AnimatorState("Unlock", Clip.Once(0.8f).OpensPadlock(), Fade: 0))),
        };
    }
}
