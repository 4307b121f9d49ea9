using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>
/// The game's own mixer, played frame by frame beside a game without a device: what it sends to the speakers goes to a file,
/// and the whole, in stereo, and the music and the effects, before the room, are measured apart, scene by scene.
/// </summary>
public sealed class Recording : IDisposable
{
    private const int FrameSamples = AudioClip.SampleRate / 60;

    private readonly float[] _mix = new float[FrameSamples * Mixer.Channels];
    private readonly float[] _music = new float[FrameSamples], _effects = new float[FrameSamples];
    private readonly WaveFile? _file;
    private readonly List<(string Name, int Start)> _marks = [];

    public Recording(string? path = null)
    {
        if (path != null)
            _file = new WaveFile(path, Mixer.Channels);
    }

    public Mixer Mixer { get; } = new();
    public Meter Whole { get; } = new(Mixer.Channels);
    public Meter Music { get; } = new();
    public Meter Effects { get; } = new();

    /// <summary>Each scene that was marked, with its slices of the meters.</summary>
    public IEnumerable<(string Name, int Start, int End)> Scenes =>
        _marks.Select((mark, i) => (mark.Name, mark.Start, i + 1 < _marks.Count ? _marks[i + 1].Start : Whole.Energy.Count));

    public double Seconds => (double)Whole.Energy.Count / Meter.SlicesPerSecond;

    /// <summary>A game on a device whose sound goes to this recording.</summary>
    public TestGame Start(TestDevice device, int seed = 1)
    {
        device.Audio = Mixer;
        var game = new TestGame(device, seed);
        game.AfterFrame = Frame;
        return game;
    }

    /// <summary>What follows belongs to a scene of this name; a name may come again.</summary>
    public void Mark(string scene) => _marks.Add((scene, Whole.Energy.Count));

    public void Frame()
    {
        Mixer.Mix(_mix, _music, _effects);
        Whole.Add(_mix);
        Music.Add(_music);
        Effects.Add(_effects);
        _file?.Write(_mix);
    }

    public void Dispose() => _file?.Dispose();
}
