/*
 * Measures straight-line distance, so a gap of exactly within still passes.
 */
namespace Barnworks.Tests;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}
