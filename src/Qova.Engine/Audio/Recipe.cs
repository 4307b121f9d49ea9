namespace Qova.Engine;

/// <summary>One file of <c>Assets/Sound</c>. Times are in seconds, except in a track, which counts beats.</summary>
internal sealed class SoundFile
{
    /// <summary>An instrument is the voices that sound together for each of its notes.</summary>
    public Dictionary<string, Voice[]> Instruments { get; init; } = [];

    public Dictionary<string, Recipe> Clips { get; init; } = [];
}

internal sealed class Recipe
{
    /// <summary>The finished clip is scaled so that its loudest sample has this size, at most 1.</summary>
    public required float Peak { get; init; }

    /// <summary>Voices that sound once, each at its own <see cref="Voice.Hz"/>.</summary>
    public Voice[] Voices { get; init; } = [];

    public Track[] Tracks { get; init; } = [];

    /// <summary>Beats a minute; at 60 a beat is a second.</summary>
    public double Tempo { get; init; } = 60;

    /// <summary>When given, every bar of every track must be this long.</summary>
    public double? BeatsPerBar { get; init; }

    /// <summary>
    /// The clip ends with its longest track, shorter tracks repeat, and what still rings wraps round to the start.
    /// </summary>
    public bool Loop { get; init; }
}

internal sealed class Track
{
    public required string Instrument { get; init; }

    /// <summary>Lines of <see cref="Notation"/>, played one after another.</summary>
    public required string[] Notes { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>How loud each echo is beside the one before.</summary>
    public float Echo { get; init; }

    public double EchoBeats { get; init; } = 0.75;
}
