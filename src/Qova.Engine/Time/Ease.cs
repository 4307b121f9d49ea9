namespace Qova.Engine;

/// <summary>Curves from 0 at the start to 1 at the end.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float Back(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
