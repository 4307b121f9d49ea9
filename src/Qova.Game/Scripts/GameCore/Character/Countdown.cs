namespace Qova.Game;

/// <summary>Game time until something is due again. It starts at its period and goes on falling until it is taken.</summary>
public sealed class Countdown(float period)
{
    private float _passed;

    public void Advance() => _passed += Stage.Clock.Delta;

    /// <summary>Whether it has run out; if so, it starts over.</summary>
    public bool Take()
    {
        if (_passed < period)
            return false;
        _passed = 0;
        return true;
    }

    /// <summary>For an effect that fires by itself: call it every frame, and it is true once a period.</summary>
    public bool Elapsed()
    {
        Advance();
        return Take();
    }
}
