namespace Qova.Game;

/// <summary>
/// What the player hears as enemies die. A burst of deaths, such as a field swept at once, is heard as one sound of a few
/// layers, each a different cry and quieter than the one before, not as a wall of the same one.
/// </summary>
public sealed class DeathSounds : InstanceBase<DeathSounds>
{
    private const double BurstSeconds = 0.15;
    private const int MostLayers = 3;
    private const float Scale = 0.7f, Fading = 0.7f;

    private double _burstAt = double.NegativeInfinity, _hushedAt = double.NaN;
    private int _layers, _first;

    /// <summary>Plays one of an enemy's cries, unless a burst already has all its layers.</summary>
    public void Cry(IReadOnlyList<AudioClip> cries)
    {
        double now = Stage.Clock.Time;
        if (cries.Count == 0 || now == _hushedAt)
            return;
        if (now - _burstAt is not (>= 0 and < BurstSeconds))
            (_burstAt, _layers, _first) = (now, 0, Stage.Cosmetic.Int(0, cries.Count));
        if (_layers >= MostLayers)
            return;
        SoundManager.Instance.PlaySoundEffect(cries[(_first + _layers) % cries.Count], Scale * MathF.Pow(Fading, _layers), false);
        _layers++;
    }

    /// <summary>Keeps the deaths of this moment quiet, as a louder sound speaks for them.</summary>
    public void Hush() => _hushedAt = Stage.Clock.Time;
}
