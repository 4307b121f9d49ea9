namespace Qova.Engine;

/// <summary>Repeatable noise through two band-pass filters; one alone lets too much hiss by.</summary>
internal sealed class NoiseBand(uint seed)
{
    private uint _random = seed * 2654435761 | 1;
    private float _tuning, _feedback, _gain;
    private (float Band, float Low) _first, _second;

    public void Tune(float hz, float sharpness)
    {
        _tuning = MathF.Tan(MathF.PI * hz / AudioClip.SampleRate);
        _feedback = 1 / (1 + _tuning * (_tuning + 1 / sharpness));

        // Keeps the band about as strong as a tone of the same gain, however low or narrow it is.
        _gain = MathF.Sqrt(AudioClip.SampleRate * sharpness / hz) / (2 * sharpness * sharpness);
    }

    public float Next()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return _gain * Filter(ref _second, Filter(ref _first, (int)_random / (float)int.MaxValue));
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while it is swept.
    private float Filter(ref (float Band, float Low) state, float input)
    {
        var band = _feedback * (state.Band + _tuning * (input - state.Low));
        state = (2 * band - state.Band, state.Low + 2 * _tuning * band);
        return band;
    }
}
