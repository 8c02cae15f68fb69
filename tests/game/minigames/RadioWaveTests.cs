/*
 * Checks a radio tuning game in which the wave's height is set with one slider and then its length
 * with another. The camera first moves in on the radio, so tests that drag wait ZoomSeconds
 * beforehand. DragTo works out how far a thumb must slide to bring a knob to a fraction of its
 * groove, and Fraction and Ends turn the radio's values into such fractions. Two tests read or set
 * the radio's values directly, without dragging.
 */
using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class RadioWaveTests : GameTest
{
    private const int LevelId = 3301;

    /// <summary>Long enough for the camera to reach the radio.</summary>
    private const float ZoomSeconds = 1.2f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 700);

    [Fact]
    public void TheLevelStartsByItselfAndTheFirstTouchPutsAwayTheHandThatCameWithTheCloseUp()
    {
        var game = Open<RadioWaveMiniGame>(LevelId);
        var tutorial = Scene.Find<RadioWaveMiniGameUI>()!.tutorial;
        Assert.True(game.IsActive);
        Assert.False(tutorial.IsActiveInScene);

        Pass(ZoomSeconds);
        Assert.True(game.IsCameraZoomed);
        Assert.True(tutorial.IsActiveInScene);

        Do(Press(Thumb));
        Assert.False(tutorial.IsActiveInScene);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachToleranceLeavesRoomForAStartValueWellAwayFromItsTarget(int seed)
    {
        // Set before opening, since the start values and targets are there to be read as soon as
        // the level is open.
        Options = Options with { Seed = seed };
        var radio = Open<RadioWaveMiniGame>(LevelId).radioWaveController;

        // A start value must be over two tolerances from the target on either side, which bars a
        // band four tolerances wide: with a tolerance of 0.1, the range has to exceed 0.4.
        Assert.True(radio.targetAmplitudeOffset * 4 < radio.maxAmplitude - radio.minAmplitude);
        Assert.True(radio.targetWaveLengthOffset * 4 < radio.maxWaveLength - radio.minWaveLength);
        Assert.True(MathF.Abs(radio.amplitude - radio.targetAmplitude) > 2 * radio.targetAmplitudeOffset);
        Assert.True(MathF.Abs(radio.wavelength - radio.targetWaveLength) > 2 * radio.targetWaveLengthOffset);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(-1, true)]
    [InlineData(1.02f, false)]
    [InlineData(-1.02f, false)]
    public void AValueCountsUpToEitherEndOfItsToleranceAndNoFurther(float offsets, bool isCorrect)
    {
        var radio = Open<RadioWaveMiniGame>(LevelId).radioWaveController;
        radio.amplitude = radio.targetAmplitude + offsets * radio.targetAmplitudeOffset;
        radio.wavelength = radio.targetWaveLength + offsets * radio.targetWaveLengthOffset;

        Assert.Equal(isCorrect, radio.CheckAmplitudeCorrect());
        Assert.Equal(isCorrect, radio.CheckWaveLengthCorrect());
    }

    [Fact]
    public void TheStaticFadesAsTheHeightNearsTheStationsAndIsFullAtTheFurthestEnd()
    {
        var game = Open<RadioWaveMiniGame>(LevelId);
        var radio = game.radioWaveController;
        var (target, furthest) = Ends(radio.targetAmplitude, radio.minAmplitude, radio.maxAmplitude);
        Pass(ZoomSeconds);

        // The thumb stays down because a release on the target would settle the slider, and only
        // the static is of interest here.
        DragTo(game.amplitudeSlider, furthest, andRelease: false);
        Assert.Equal(1, radio.noiseCoeff, 3);
        DragTo(game.amplitudeSlider, target, andRelease: false);
        Assert.Equal(0, radio.noiseCoeff, 2);
    }

    [Fact]
    public void AMissBuzzesOnAndAHitSettlesTheHeightAndWakesTheLengthOnlyAfterThePause()
    {
        var game = Open<RadioWaveMiniGame>(LevelId);
        var radio = game.radioWaveController;
        Pass(ZoomSeconds);

        DragTo(game.amplitudeSlider, Fraction(radio.amplitude, radio.minAmplitude, radio.maxAmplitude) < 0.5f ? 0 : 1);
        // A miss leaves the first slider in use and does not move on to the second.
        Assert.True(game.amplitudeSlider.IsSliderActive);
        Assert.False(game.isStartWithWaveLength);

        DragTo(game.amplitudeSlider, Fraction(radio.targetAmplitude, radio.minAmplitude, radio.maxAmplitude));
        Assert.False(game.amplitudeSlider.IsSliderActive);
        Assert.Same(game.amplitudeSlider.correctSignMat, game.amplitudeSlider.completionSign.Material);

        // The pause has not ended yet, so the drag moves neither knob nor wave.
        Assert.False(game.waveLengthSlider.IsSliderActive);
        // Both are kept because a knob could stay still while the wave behind it changed, or the
        // other way round.
        var (knob, wavelength) = (game.waveLengthSlider.sliderButton.Position, radio.wavelength);
        Do(Press(Thumb), MoveTo(Thumb + new Vector2(-300, 0), 0.1f));
        Assert.Equal(knob, game.waveLengthSlider.sliderButton.Position);
        Assert.Equal(wavelength, radio.wavelength);
        Do(Release);

        // Waits the whole pause again, though part of it passed during the drag, so it has surely
        // ended.
        Pass(game.waitTimeToPass);
        Assert.True(game.waveLengthSlider.IsSliderActive);
        // The height now equals the target itself, not merely a value within tolerance.
        Assert.Equal(radio.targetAmplitude, radio.amplitude, 4);
    }

    [Fact]
    public void TuningBothValuesPlaysTheStationAndTheDriversDanceBeforeTheFinish()
    {
        var game = Open<RadioWaveMiniGame>(LevelId);
        var radio = game.radioWaveController;
        Pass(ZoomSeconds);

        DragTo(game.amplitudeSlider, Fraction(radio.targetAmplitude, radio.minAmplitude, radio.maxAmplitude));
        // The extra 0.1 seconds makes sure the second slider is awake before it is dragged.
        Pass(game.waitTimeToPass + 0.1f);
        DragTo(game.waveLengthSlider, Fraction(radio.targetWaveLength, radio.minWaveLength, radio.maxWaveLength));
        Assert.True(game.isAllCorrect);
        Assert.True(radio.musicParticleLeft.IsEmitting);
        Assert.False(radio.noiseParticleLeft.IsPlaying);

        Pass(2);
        Assert.All(game.drivers, driver => Assert.Equal(Driver.CheerTrigger, driver.cheer.State));
        Assert.Equal(RadioWaveMiniGame.CarCheerTrigger, game.carCheer.State);
        // The result must still be open while the dance runs, so the finish cannot have come
        // first.
        Assert.Null(Play.HasWon);
        Do(Until(() => Play.HasWon is not null));
        Assert.True(Play.HasWon);
        Assert.True(game.radioWaveController.Node.Require<RadioVoice>().station.IsPlaying);
    }

    /// <summary>Slides a thumb from anywhere by as many pixels as the knob needs to reach a fraction of its groove.</summary>
    private void DragTo(SliderController slider, float fraction, bool andRelease = true)
    {
        // The distance left for the knob is divided by how far it moves per pixel: from X = 0 to
        // 0.5, at 0.002 per pixel, takes 250 pixels. The knob's present position is used, so it
        // works from wherever an earlier drag ended.
        var pixels = (slider.minX + fraction * (slider.maxX - slider.minX) - slider.sliderButton.Position.X) /
            (slider.sensitivity * slider.Dpi);
        Do(Press(Thumb), MoveTo(Thumb + new Vector2(pixels, 0), 0.4f));
        if (andRelease)
            Do(Release);
    }

    /// <summary>
    /// Gives 0 at min and 1 at max, so 3 in a range from 2 to 6 is 0.25; min and max must differ.
    /// </summary>
    private static float Fraction(float value, float min, float max) => (value - min) / (max - min);

    /// <summary>The target's fraction and that of the end of the range furthest from it.</summary>
    private static (float Target, float Furthest) Ends(float target, float min, float max)
    {
        var fraction = Fraction(target, min, max);
        // A target at 0.3 is furthest from end 1, and one at 0.7 from end 0; exactly 0.5 picks 0.
        return (fraction, fraction < 0.5f ? 1 : 0);
    }
}
