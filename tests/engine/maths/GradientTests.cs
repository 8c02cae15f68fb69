/*
 * Checks that a gradient sorts its keys, blends colour and alpha on separate key lists, and holds
 * the end values outside them.
 */
namespace Swervolane.Engine.Tests;

public class GradientTests
{
    /// <summary>
    /// Both lists are out of order on purpose, and the 0.2 alpha on red must be ignored because
    /// alpha keys are given.
    /// </summary>
    private static readonly Gradient Rainbow = new(
        [(1, new Color(0, 0, 1)), (0, new Color(1, 0, 0, 0.2f)), (0.5f, new Color(0, 1, 0))], [(0.8f, 0), (0.2f, 1)]);

    [Theory]
    [InlineData(-1, 1, 0, 0, 1)]
    [InlineData(0.25f, 0.5f, 0.5f, 0, 0.9167f)]
    [InlineData(0.5f, 0, 1, 0, 0.5f)]
    [InlineData(0.75f, 0, 0.5f, 0.5f, 0.0833f)]
    [InlineData(2, 0, 0, 1, 0)]
    public void ColourAndAlphaBlendBetweenTheirOwnKeysInAnyOrderAndHoldAtTheEnds(
        float t, float r, float g, float b, float a) =>
        Near.Equal(new Vector4(r, g, b, a), Rainbow.Evaluate(t).ToVector(), 0.001f);

    [Fact]
    public void WithoutAlphaKeysTheColoursOwnAlphaIsBlendedAndTwoKeysAtOneTimeMakeAStep()
    {
        Near.Equal(0.5f, Gradient.Between(Color.White.WithAlpha(0), Color.White).Evaluate(0.5f).A);

        var flag = new Gradient([(0, Color.Black), (0.5f, Color.Black), (0.5f, Color.White), (1, Color.White)]);
        Assert.Equal((Color.Black, Color.White), (flag.Evaluate(0.499f), flag.Evaluate(0.5f)));
    }
}
