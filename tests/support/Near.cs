/*
 * Compares floats by their difference and vectors by the distance between them, with an absolute
 * tolerance.
 */
namespace Swervolane.Tests;

/// <summary>Assertions for values that are only equal up to rounding.</summary>
public static class Near
{
    public static void Equal(float expected, float actual, float tolerance = 1e-3f) => Assert.Equal(expected, actual, tolerance);

    /// <summary>
    /// The tolerance bounds the distance, not each component: being off by 0.0008 in both X and Y
    /// is 0.00113 apart and fails at 0.001.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    public static void Equal(Vector4 expected, Vector4 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector4.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");
}
