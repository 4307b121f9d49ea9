namespace Qova.Desktop.Tests;

/// <summary>A test of real windows or OpenGL, which runs only where <c>./check</c> has made sure of what it needs.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = WindowTests.Skip;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowTests.Skip;
}

internal static class WindowTests
{
    public static string? Skip => Environment.GetEnvironmentVariable("QOVA_WINDOW_TESTS") == null
        ? "Needs Linux with Xvfb, xdotool and Mesa; ./check runs it."
        : null;
}
