namespace Qova.Desktop;

/// <summary>
/// The one room that every sound is played in: a reverberation that the music and the effects are sent into, so that they
/// sound like players in a room, not a box of tones. Each side hears the room through delays of its own, which spreads it
/// across the two speakers. It never allocates.
/// </summary>
public sealed class Room
{
    /// <summary>How much of what is sent in comes back as the room.</summary>
    public const float Level = 0.15f;

    // Echoes between walls, in samples: primes, so that no two build up at once, and longer on the right than on the left.
    private static readonly int[] Walls = [1201, 1307, 1423, 1531];
    private static readonly int[] Smear = [347, 113];
    private const int Spread = 31;

    // About a second to die away, with the highs going first, as in a wooden hall.
    private const float Feedback = 0.78f, Damping = 0.3f, Diffusion = 0.5f;

    private readonly Echo[] _left = [.. Walls.Select(length => new Echo(length))], _right = [.. Walls.Select(length => new Echo(length + Spread))];
    private readonly Echo[] _leftSmear = [.. Smear.Select(length => new Echo(length))], _rightSmear = [.. Smear.Select(length => new Echo(length + Spread))];

    /// <summary>The room's answer to one sample sent in, on each side.</summary>
    public (float Left, float Right) Next(float sent)
    {
        float input = sent * (Level / Walls.Length);
        return (Through(_left, _leftSmear, input), Through(_right, _rightSmear, input));
    }

    private static float Through(Echo[] walls, Echo[] smear, float input)
    {
        float sum = 0;
        foreach (var wall in walls)
            sum += wall.Comb(input);
        foreach (var pass in smear)
            sum = pass.AllPass(sum);
        return sum;
    }

    private sealed class Echo(int length)
    {
        private readonly float[] _line = new float[length];
        private int _at;
        private float _dull;

        public float Comb(float input)
        {
            float output = _line[_at];
            _dull = output * (1 - Damping) + _dull * Damping;
            _line[_at] = input + _dull * Feedback;
            if (++_at == _line.Length)
                _at = 0;
            return output;
        }

        public float AllPass(float input)
        {
            float delayed = _line[_at];
            float output = delayed - input;
            _line[_at] = input + delayed * Diffusion;
            if (++_at == _line.Length)
                _at = 0;
            return output;
        }
    }
}
