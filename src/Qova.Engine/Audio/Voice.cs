namespace Qova.Engine;

/// <summary>One oscillator under an envelope that rises from silence and falls back to it, so that it cannot click.</summary>
internal sealed class Voice
{
    /// <summary>A fixed pitch. Without it the voice follows the note played, times <see cref="Ratio"/>.</summary>
    public float? Hz { get; set; }

    public float Ratio { get; set; } = 1;

    /// <summary>The pitch slides to this multiple of itself over the voice's life, mostly while it is still loud.</summary>
    public float Glide { get; set; } = 1;

    /// <summary>The strength of each harmonic of a tone, the fundamental first.</summary>
    public float[] Harmonics { get; set; } = [1];

    /// <summary>Makes the voice a band of noise round its pitch, of this sharpness: 1 is a hiss, 10 a whistle.</summary>
    public float? Noise { get; set; }

    public float Gain { get; set; } = 1;

    public float Delay { get; set; }

    public float Attack { get; set; } = 0.004f;

    /// <summary>Stays at full strength until the note ends, as a flute does, rather than dying away once struck.</summary>
    public bool Sustain { get; set; }

    public required float Decay { get; set; }

    /// <summary>How far the pitch wavers, as a fraction of itself.</summary>
    public float Vibrato { get; set; }

    /// <summary>How far the strength wavers, from 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>The rate of the vibrato and the tremolo.</summary>
    public float WaverHz { get; set; } = 5;

    private bool IsPlayable =>
        this is { Attack: > 0, Decay: > 0, Delay: >= 0, Ratio: > 0, Glide: > 0, Hz: not <= 0, Noise: not <= 0 };

    public static Voice[] Checked(Voice[] voices) =>
        voices.All(voice => voice.IsPlayable)
            ? voices
            : throw new FormatException("Attack, decay, hz, ratio, glide and noise must be above 0, and delay not below.");

    /// <summary>When the voice starts to die away, counted from its own start, for a note held so long.</summary>
    public float ReleaseTime(float held) => Sustain ? Math.Max(Attack, held) : Attack;

    public int SampleCount(float held) => AudioClip.ToSamples(ReleaseTime(held) + Decay);
}
