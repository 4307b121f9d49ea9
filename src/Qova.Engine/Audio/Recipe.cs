namespace Qova.Engine;

// The recipes' properties are settable, not init-only: the generated reader would set an init-only property that a file
// leaves out to its type's default, over the default given here.

/// <summary>One file of <c>Assets/Sound</c>. Times are in seconds, except in a track, which counts beats.</summary>
internal sealed class SoundFile
{
    /// <summary>An instrument is the voices that sound together for each of its notes.</summary>
    public Dictionary<string, Voice[]> Instruments { get; set; } = [];

    public Dictionary<string, Recipe> Clips { get; set; } = [];
}

internal sealed class Recipe
{
    /// <summary>The finished clip is scaled so that its loudest sample has this size, at most 1.</summary>
    public required float Peak { get; set; }

    /// <summary>Voices that sound once, each at its own <see cref="Voice.Hz"/>.</summary>
    public Voice[] Voices { get; set; } = [];

    public Track[] Tracks { get; set; } = [];

    /// <summary>Beats a minute; at 60 a beat is a second.</summary>
    public double Tempo { get; set; } = 60;

    /// <summary>When given, every bar of every track must be this long.</summary>
    public double? BeatsPerBar { get; set; }

    /// <summary>
    /// The clip ends with its longest track, shorter tracks repeat, and what still rings wraps round to the start.
    /// </summary>
    public bool Loop { get; set; }
}

internal sealed class Track
{
    public required string Instrument { get; set; }

    /// <summary>Lines of <see cref="Notation"/>, played one after another.</summary>
    public required string[] Notes { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>How loud each echo is beside the one before.</summary>
    public float Echo { get; set; }

    public double EchoBeats { get; set; } = 0.75;
}
