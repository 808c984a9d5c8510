/*
 * Compares vectors by the distance between them, so rounding errors within the tolerance pass;
 * two-dimensional ones get a Z of zero.
 */
namespace Orvantis.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
