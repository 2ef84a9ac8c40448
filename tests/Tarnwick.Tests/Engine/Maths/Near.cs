/*
 * Compares vectors by distance, since computed floats seldom match exactly.
 */
namespace Tarnwick.Tests.Engine.Maths;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
