/*
 * Times presses against a moving pin on an accuracy bar and checks that a hit starts the domino
 * run while three misses lose the level. PressWhen waits until the pin's distance from the band's
 * middle suits the test, then presses. Distances are fractions of the bar's width, worked out by
 * PinPlace from the widget itself.
 */
using _DominoPhone.Scripts;
using UI.Panels.MiniGames;
using Vendrel.UI.Widgets;

namespace Swervolane.Game.Tests;

public sealed class DominoTests : GameTest
{
    private const int LevelId = 801;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 760);

    [Fact]
    public void TapsDuringTheRunAreNoMissesAndWaitingWinsOnceTheBarIsHit()
    {
        var game = Open<DominoMiniGame>(LevelId);
        var bar = Bar();
        Pass(2);
        Assert.True(game.IsActive);
        Assert.False(game.isGameStarted);

        PressWhen(bar, distance => distance < 0.01f);
        Assert.True(game.isGameStarted);

        // Five taps are more than the three misses that lose a level, so a tap counted as a miss
        // during the run would show.
        for (var i = 0; i < 5; i++)
            Do(Tap(Thumb), Pause(0.6f));
        Assert.Null(Play.HasWon);
        Assert.True(game.IsActive);

        Do(Until(() => Play.HasWon is not null));
        Assert.True(Play.HasWon);
    }

    [Fact]
    public void EachMissWidensTheBandAndTheThirdFailsTheLevelHalfASecondLater()
    {
        var game = Open<DominoMiniGame>(LevelId);
        var bar = Bar();
        Assert.Equal(DominoMiniGameUI.FirstBandWidth, bar.gradientColorImage.foreColorWidth, 3);

        float[] widths = [0.35f, 0.6f];
        foreach (var width in widths)
        {
            // The press falls 0.05 outside the band's edge. The width is read again at each check,
            // because the band grows after a miss.
            PressWhen(bar, distance => distance > bar.correctAreaWidth / 2 + 0.05f);
            Assert.Equal(width, bar.gradientColorImage.foreColorWidth, 3);
            Do(Pause(0.8f));
            Assert.False(game.isGameStarted);
        }

        PressWhen(bar, distance => distance > bar.correctAreaWidth / 2 + 0.05f);
        // The verdict must still be open after 0.4 seconds, so a loss declared at once would fail
        // here.
        Pass(0.4f);
        Assert.Null(Play.HasWon);
        Do(Until(() => Play.HasWon is not null));
        Assert.False(Play.HasWon);
    }

    private static AccuracyMechanicWidget Bar() => Scene.Root.GetInChildren<DominoMiniGameUI>(includeInactive: true)!.accuracyMechanicWidget;

    /// <summary>Presses on the very next tick once the pin is at a distance from the band's middle that suits.</summary>
    private void PressWhen(AccuracyMechanicWidget bar, Func<float, bool> suits)
    {
        Do(Until(() => suits(MathF.Abs(PinPlace(bar) - bar.correctAreaPosition))));
        // Press and release go straight to the input within one tick, before the pin moves on; the
        // two ticks after them let the game react.
        Run.Current.Input.Press(0, Thumb);
        Run.Current.Input.Release(0, Thumb);
        Do(NextTick, NextTick);
    }

    /// <summary>
    /// The pin's offset is divided by the bar's width and shifted by a half, so the bar runs from 0
    /// to 1: on a bar 400 wide an offset of 100 is 0.75, and no offset is 0.5.
    /// </summary>
    private static float PinPlace(AccuracyMechanicWidget bar) =>
        bar.pinImage.RectNode.AnchoredPosition.X / bar.gradientColorImage.RectNode.Width + 0.5f;
}
