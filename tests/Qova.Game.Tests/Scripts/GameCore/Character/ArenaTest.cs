namespace Qova.Game.Tests;

/// <summary>A test with an arena of its own.</summary>
public abstract class ArenaTest : IDisposable
{
    protected Arena Arena { get; } = new();
    protected TestGame Game => Arena.Game;

    public void Dispose() => Arena.Dispose();

    /// <summary>Equal but for the rounding of floats.</summary>
    protected static void Near(double expected, double actual) => Assert.Equal(expected, actual, tolerance: 0.01);
}
