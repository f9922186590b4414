/*
 * Compares vectors by distance, so rounding errors below the tolerance do not fail a test.
 */
using System.Numerics;

namespace SweetStreet.Desktop.Tests;

internal static class VectorAssert
{
    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
