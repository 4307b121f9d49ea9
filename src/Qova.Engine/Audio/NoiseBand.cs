namespace Qova.Engine;

/// <summary>Repeatable noise through two band-pass filters; one alone lets too much hiss by.</summary>
internal sealed class NoiseBand(uint seed)
{
    private uint random = seed * 2654435761 | 1;
    private float tuning, feedback, gain;
    private (float Band, float Low) first, second;

    public void Tune(float hz, float sharpness)
    {
        tuning = MathF.Tan(MathF.PI * hz / AudioClip.SampleRate);
        feedback = 1 / (1 + tuning * (tuning + 1 / sharpness));

        // Keeps the band about as strong as a tone of the same gain, however low or narrow it is.
        gain = MathF.Sqrt(AudioClip.SampleRate * sharpness / hz) / (2 * sharpness * sharpness);
    }

    public float Next()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return gain * Filter(ref second, Filter(ref first, (int)random / (float)int.MaxValue));
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while it is swept.
    private float Filter(ref (float Band, float Low) state, float input)
    {
        var band = feedback * (state.Band + tuning * (input - state.Low));
        state = (2 * band - state.Band, state.Low + 2 * tuning * band);
        return band;
    }
}
