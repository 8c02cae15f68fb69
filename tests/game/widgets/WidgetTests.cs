/*
 * Puts single widgets on a bare screen canvas, without launching the game, and moves time by hand:
 * Play runs for some seconds, Tick for single frames. Most checks compare a widget's state at a
 * chosen moment with the value its speed or duration gives, and count callbacks to show that an
 * end is reported once. Panels made by PaneIn start hidden, which lets the later tests check how
 * widgets behave while a panel above them is out of view.
 */
namespace Swervolane.Game.Tests;

public sealed class WidgetTests : EngineTest
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no canvas is shared. A field initializer
    /// runs before the base constructor, so Scene.Root has to be usable by then.
    /// </summary>
    private readonly SceneObject _screen = Scene.Root.Add(Ui.ScreenCanvas()).Node;

    [Fact]
    public void AProgressBarGlidesAndReportsOnce()
    {
        var (bar, arrivals) = (_screen.Add(Widgets.ProgressBar(Palette.Green)), 0);
        bar.OnTimedFillFinished += () => arrivals++;
        bar.SetFill(0.5f);
        Play(0.25f);
        // The bar moves by 1 per second: a quarter is filled after 0.25 s, and the goal of 0.5 is
        // reached after half a second.
        Near.Equal(0.25f, bar.FillAmount);
        Play(1);
        Assert.Equal(("50%", 1), (bar.progressText!.Text, arrivals));
    }

    [Theory]
    [InlineData("goal", false)]
    [InlineData("goal", true)]
    [InlineData("current", false)]
    [InlineData("current", true)]
    public void SettingTheGoalOrTheCurrentValueAgainLetsAGlideGoOn(string again, bool instant)
    {
        var (bar, arrivals) = (_screen.Add(Widgets.ProgressBar(Palette.Green)), 0);
        bar.OnTimedFillFinished += () => arrivals++;
        bar.SetFill(0.5f);
        Play(0.25f);
        // At this moment the bar stands at about 0.25. Neither repeating the goal nor setting that
        // current value, even instantly, may stop or restart the glide, so 0.1 s later it is at
        // 0.35.
        bar.SetFill(again == "goal" ? 0.5f : bar.FillAmount, instant);
        Play(0.1f);
        Near.Equal(0.35f, bar.FillAmount, 0.02f);
        Play(1);
        Assert.Equal((0.5f, 1), (bar.FillAmount, arrivals));
    }

    /// <summary>
    /// With three stages index 2 is the last. Passing it, or an index already beyond it, leaves the
    /// index alone but still has to call back, or a caller waiting for the animation would hang.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void PassingAStageAlwaysCallsBack(int active, int activeAfterwards)
    {
        var (stages, calls) = (_screen.Add(Widgets.StageProgress()), 0);
        stages.Initialize(3, active);
        stages.PlayStagePassAnimation(() => calls++);
        Play(1);
        Assert.Equal((activeAfterwards, 1), (stages.ActiveItemIndex, calls));
    }

    /// <summary>
    /// No filled star takes 0.6 s and two take 2.1 s, so each filled star adds 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(2, 2.1f)]
    [InlineData(0, 0.6f)]
    public void StarsPopInAndThenFill(int filled, float seconds)
    {
        var (stars, finishedAt) = (_screen.Add(Widgets.Stars()), 0f);
        stars.OnPlayFinished += () => finishedAt = Time.Now;
        stars.Play(filled);
        Play(3);
        Near.Equal(seconds, finishedAt, 0.02f);
        Assert.Equal(filled, stars.starItems.Sum(star => star.fillImage.FillAmount));
    }

    /// <summary>
    /// Only a final picture that is also waited for adds its 0.75 s. Without the sprite the request
    /// to wait has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 2.25f)]
    [InlineData(false, true, 2.25f)]
    [InlineData(false, false, 2.25f)]
    public void ThePictureCountdownFinishesExactlyOnce(bool hasFinal, bool waitsForFinal, float seconds)
    {
        var (lights, finishes) = (_screen.Add(Widgets.StartLights()), new List<float>());
        lights.finalSprite = hasFinal ? lights.finalSprite : null;
        lights.OnCountdownFinished += () => finishes.Add(Time.Now);
        lights.StartCountdown(waitsForFinal);
        // Runs past the longest case of 3 s, so a second finish would be recorded and
        // Assert.Single would fail.
        Play(4);
        Near.Equal(seconds, Assert.Single(finishes), 0.02f);
    }

    [Fact]
    public void CountdownsShowTheirFormats()
    {
        var (digits, clock, now) =
            (_screen.Add(Widgets.CountdownText()), _screen.Add(Widgets.RealClock()), new DateTime(2030, 1, 1));
        // The lambda captures the variable itself, so assigning now further down moves the clock's
        // time.
        clock.localNow = () => now;
        digits.StartCountdown(65);
        // The clock shows hours and minutes and drops the 20 seconds, while the digits show
        // minutes and seconds.
        clock.StartCountdown(now + new TimeSpan(2, 30, 20), TimeSpan.FromHours(5));
        Tick();
        Assert.Equal(("1:05", "02:30"), (digits.Node.Require<Label>().Text, clock.timerText.Text));

        // Three hours are more than the 2:30:20 that were left, so the next tick ends the
        // countdown.
        now += TimeSpan.FromHours(3);
        Tick();
        Assert.False(clock.IsCountdownActive);
    }

    [Fact]
    public void OverlappingBurstsOfCoinsAllArriveAndTheIconSettlesAtItsDesignScale()
    {
        var counter = Widgets.CoinCounter();
        // Set before the counter joins the scene, so that this scale is the one it finds as its
        // design.
        var designScale = counter.currencyIconImage.Node.LocalScale = new(0.8f);
        _screen.Add(counter);
        counter.SetCurrencyAmount(500);
        Play(0.2f);
        Assert.Equal(designScale, counter.currencyIconImage.Node.LocalScale);
        counter.AddCurrencyWithAnimation(50, new(100, 100));
        Play(0.3f);
        // The first burst is still in flight here. Both must be added in full, 500 + 50 + 7 = 557,
        // and the icon must not keep a scale from the middle of a pulse.
        counter.AddCurrencyWithAnimation(7, Screen.Center);
        Play(6);
        Assert.Equal(("557", designScale), (counter.currencyAmountText.Text, counter.currencyIconImage.Node.LocalScale));
    }

    /// <summary>
    /// The band reaches 0.125 to each side of 0.5. A pin at 0.4375 is halfway out and gives 0.5.
    /// With solid at 0.5 the inner 0.0625 counts fully, and 0.40625 lies halfway through the rest,
    /// which gives 0.5 again.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0.4375f, 0, 0.5f)]
    [InlineData(0.3f, 0, 0)]
    [InlineData(0.40625f, 0.5f, 0.5f)]
    public void AccuracyFallsOffTowardsTheBandsEdge(float pin, float solid, float accuracy) =>
        Near.Equal(accuracy, GradientColorImage.StrengthAt(pin, position: 0.5f, width: 0.25f, solid));

    [Fact]
    public void TheTimingBarRedrawsItsBandAsSoonAsItsWidthChangesAlsoWhileHidden()
    {
        var timing = _screen.Add(Widgets.TimingBar());
        // Held on to and not read again, so a redraw has to write into these same pixels for the
        // checks to see it.
        var pixels = timing.gradientColorImage.Sprite!.Region.Texture.Pixels;
        Tick();
        var outsideTheBand = pixels[4 * 60 + 1];

        timing.correctAreaWidth = 0.6f;
        // No tick comes between the change and the check: the redraw must happen while the width
        // is being set.
        Assert.True(pixels[4 * 60 + 1] > outsideTheBand);
        timing.Node.Active = false;
        timing.correctAreaWidth = 0.1f;
        Assert.Equal(outsideTheBand, pixels[4 * 60 + 1]);
    }

    /// <summary>A bar hidden with its pin near an end and shown again starts it from the middle on the very frame it shows.</summary>
    [Fact]
    public void ATimingBarShownAgainStartsItsPinFromTheMiddleAtOnce()
    {
        var timing = _screen.Add(Widgets.TimingBar());
        Play(timing.pinLoopDuration * 0.2f);
        timing.Node.Active = false;
        var stoppedAt = timing.pinImage.RectNode.AnchoredPosition.X;

        timing.Node.Active = true;
        // Makes sure the pin really had left the middle, since otherwise the next check would pass
        // without any restart.
        Assert.True(MathF.Abs(stoppedAt) > 50, $"the pin stopped at {stoppedAt}");
        Near.Equal(0, timing.pinImage.RectNode.AnchoredPosition.X);
    }

    [Fact]
    public void ATutorialHandRepeatsItsGestureAndStopsWhenDisabled()
    {
        var swipe = _screen.Add(Hints.Swipe(angle: 90));
        Play(1.48f);
        // At 1.48 s the swipe is almost at its end, 400 units up for an angle of 90. The 0.2 s
        // that follow take it over into the next round, back at the start.
        Near.Equal(new Vector3(0, 400, 0), swipe.tapImage.Node.LocalPosition, 2);
        Play(0.2f);
        Assert.Equal((Vector3.Zero, 1), (swipe.handImage.Node.LocalPosition, swipe.handImage.Alpha));

        // Disabling has to end the tweens at once, as no tick follows before the count.
        swipe.Node.Active = false;
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void ATimingBarBehindAHiddenPanelLeavesItsPinAloneButStillJudgesAPress()
    {
        var pane = PaneIn(_screen);
        var timing = pane.Node.Add(Widgets.TimingBar());
        var (pin, judged) = (timing.pinImage.RectNode, new List<float>());
        timing.OnUserClicked += judged.Add;
        var rest = pin.AnchoredPosition;
        Play(0.5f);
        Run.Input.Press(0, Screen.Center);
        Tick();
        // The pin hasn't moved in half a second, yet the press was judged once.
        Assert.Equal((rest, 1), (pin.AnchoredPosition, judged.Count));

        // Shown, the pin is at once where the time puts it, which after a second is near the right end.
        pane.ShowPanel();
        Assert.True(pin.AnchoredPosition.X > timing.gradientColorImage.RectNode.Width / 3);
    }

    [Fact]
    public void ATutorialHandRestsUntilEveryPanelAboveItIsShown()
    {
        var outer = PaneIn(_screen);
        var inner = PaneIn(outer.Node);
        var tap = inner.Node.Add(Hints.Tap());
        // Only the inner panel is shown. The outer one still hides the hand, so no tween may run.
        inner.ShowPanel();
        Play(1);
        Assert.Equal((0, Vector3.One), (Tweens.LiveCount, tap.handImage.Node.LocalScale));

        // The gesture starts from its beginning: a pause, then the press.
        outer.ShowPanel();
        // At 0.45 s the pause still lasts; at 0.65 s the press has begun to shrink the hand.
        Play(0.45f);
        Assert.Equal(Vector3.One, tap.handImage.Node.LocalScale);
        Play(0.2f);
        Assert.True(tap.handImage.Node.LocalScale.X < 0.95f);

        outer.HidePanel();
        Assert.Equal(0, Tweens.LiveCount);
    }

    [Fact]
    public void AnAnimatorKeptInViewOnlyWaitsBehindAHiddenPanelAndGoesOnWhereItWas()
    {
        var pane = PaneIn(_screen);
        var slider = pane.Node.AddRect("Slider");
        // The clip moves 400 units in 4 s, so each second in view adds 100.
        var animator = slider.Attach(Animator.Playing(Clip.Loop(4).Move("", (0, 0, 0, 0), (4, 400, 0, 0))));
        slider.Attach(new InViewOnly { target = animator });
        Play(1);
        Assert.Equal((false, 0f), (animator.IsRunning, slider.LocalPosition.X));

        pane.ShowPanel();
        Play(1);
        Near.Equal(100, slider.LocalPosition.X, 2);
        pane.HidePanel();
        Play(1);
        Assert.False(animator.IsRunning);
        pane.ShowPanel();
        Play(0.5f);
        // 100 from the first second in view plus 50 from this half. Had the hidden second counted,
        // it would be 250.
        Near.Equal(150, slider.LocalPosition.X, 2);
    }

    [Fact]
    public void AJumpingJoystickSeenEdgeOnIgnoresThePress()
    {
        var stick = Widgets.Joystick();
        stick.useDynamicPositioning = true;
        // The stick is turned edge-on while its content is turned back to face the screen, so a
        // point on the screen has no usable place on the stick's plane.
        stick.Node.LocalRotation = Rotations.Euler(0, 90, 0);
        stick.contentCanvasGroup.Node.LocalRotation = Rotations.Euler(0, -90, 0);
        _screen.Add(stick);

        // Called directly, because an edge-on stick offers no surface for a real press to hit.
        stick.OnPointerDown(new(0, Screen.Center + new Vector2(60, 0), Vector2.Zero, Screen.Center, IsCanceled: false));

        Assert.Equal((Vector2.Zero, Vector2.Zero), (stick.Value, stick.knobImage.RectNode.AnchoredPosition));
    }

    [Fact]
    public void TheJoystickKnobStopsAtItsRadius()
    {
        var stick = _screen.Add(Widgets.Joystick());
        Run.Input.Press(0, Screen.Center);
        // Far beyond the radius, so the value is held at length 1 and keeps only the direction.
        Run.Input.Move(0, Screen.Center + new Vector2(300, 0));
        Tick(2);
        Near.Equal(Vector2.UnitX, stick.Value);
        Run.Input.CancelAll();
        Tick();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    /// <summary>
    /// The canvas group sits on the same node as the panel, and Require fails at once if the panel
    /// is missing.
    /// </summary>
    private static Pane PaneIn(SceneObject parent) =>
        parent.Add(new RectNode("Pane").With(new CanvasGroup(), new Pane())).Require<Pane>();

    private sealed class Pane : GroupPanel;
}
