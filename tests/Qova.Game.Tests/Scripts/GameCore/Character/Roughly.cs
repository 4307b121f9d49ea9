namespace Qova.Game.Tests;

public static class Roughly
{
    /// <summary>Equal but for the rounding of floats.</summary>
    public static void Near(double expected, double actual) => Assert.Equal(expected, actual, tolerance: 0.01);
}
