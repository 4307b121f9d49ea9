namespace Qova.Game;

/// <summary>Remembers the second that a countdown shows, so that its text is built once a second and not once a frame.</summary>
public struct ShownSecond
{
    private long? _second;

    public bool ChangesTo(TimeSpan span)
    {
        long? before = _second;
        _second = (long)span.TotalSeconds;
        return _second != before;
    }
}
