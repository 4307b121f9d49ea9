using System.Runtime.InteropServices;

namespace Qova.Engine;

/// <summary>A recipe laid out in time: what sounds when, and how loudly.</summary>
internal sealed class Arrangement
{
    private const int EchoCount = 3;

    // Players are never quite even: each note comes up to 5 ms early or late and up to 8 % louder or softer,
    // the same way every time that the piece is made, and the first beat of a bar is leaned on.
    private const double MostDrift = 0.005;
    private const float MostSway = 0.08f, Lean = 1.12f;

    private readonly List<(Sound Sound, int Start, float Gain)> _cues = [];
    private readonly float _peak;
    private readonly double? _beatsPerBar;

    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public Arrangement(Recipe recipe, Dictionary<string, Voice[]> instruments)
    {
        if (recipe is not { Peak: > 0 and <= 1, Tempo: > 0 })
            throw new FormatException("The peak must be above 0 and at most 1, and the tempo above 0.");
        if (recipe.Voices.Any(voice => voice.Hz is null))
            throw new FormatException("A voice outside an instrument needs its hz.");
        _peak = recipe.Peak;
        _beatsPerBar = recipe.BeatsPerBar;
        if (recipe.Voices.Length > 0)
            _cues.Add((new Sound(Voice.Checked(recipe.Voices), Hz: 0, Held: 0), 0, 1));

        var secondsPerBeat = 60 / recipe.Tempo;
        var parts = recipe.Tracks.Select(track => (Track: track, Line: Notation.Parse(track.Notes, recipe.BeatsPerBar))).ToList();
        var totalBeats = parts.Select(part => part.Line.Beats).DefaultIfEmpty().Max();
        foreach (var ((track, (notes, beats)), index) in parts.Select((part, index) => (part, index)))
        {
            var voices = instruments.GetValueOrDefault(track.Instrument)
                ?? throw new FormatException($"There is no instrument named '{track.Instrument}'.");
            var passes = recipe.Loop ? totalBeats / beats : 1;
            if (Math.Abs(passes - Math.Round(passes)) > 1e-6)
                throw new FormatException($"The {beats} beats of '{track.Instrument}' do not divide the loop's {totalBeats}.");
            for (var pass = 0; pass < Math.Round(passes); pass++)
            {
                for (var i = 0; i < notes.Count; i++)
                    Cue(track, voices, notes[i] with { Beat = notes[i].Beat + pass * beats }, secondsPerBeat, Hash(index, i, pass));
            }
        }

        var end = _cues.Select(cue => cue.Start + cue.Sound.SampleCount).DefaultIfEmpty().Max();
        SampleCount = recipe.Loop ? AudioClip.ToSamples(totalBeats * secondsPerBeat) : end;
        if (SampleCount == 0)
            throw new FormatException("There is nothing to play.");
        Spill = recipe.Loop ? Math.Clamp(end - SampleCount, 0, SampleCount) : 0;
    }

    /// <summary>The length of the piece, or of one pass of a loop.</summary>
    public int SampleCount { get; }

    /// <summary>How much of a loop's start its end rings on into, when it comes round.</summary>
    public int Spill { get; }

    /// <summary>
    /// The clip as 16-bit samples: the loudest at the recipe's peak, and none beyond full scale. A loop's first pass starts clean,
    /// and the <see cref="Spill"/> after it is its start again as it sounds when the end rings on into it: played from there, it
    /// repeats without a seam.
    /// </summary>
    public short[] Render()
    {
        // Music repeats its notes, so each distinct one is synthesised once. All of them take turns in one buffer. The mix and
        // that buffer are given back as soon as the clip is done: arrays would stay on the large object heap, about twice as
        // much as all the clips, until a full collection.
        var sounds = _cues.GroupBy(cue => cue.Sound).Select(uses => (Uses: uses, Length: uses.Key.SampleCount)).ToList();
        using var mixing = new Scratch(SampleCount + Spill);
        using var sounding = new Scratch(sounds.Select(sound => sound.Length).DefaultIfEmpty().Max());
        var mix = mixing.Samples[..SampleCount];
        var spill = mixing.Samples[SampleCount..];
        foreach (var (uses, length) in sounds)
        {
            var samples = sounding.Samples[..length];
            samples.Clear();
            uses.Key.Render(samples);
            foreach (var (_, start, gain) in uses)
            {
                AddWrapping(samples, gain, mix, start % mix.Length);
                if (start + length > mix.Length && start - mix.Length < spill.Length)
                    Add(samples[Math.Max(0, mix.Length - start)..], gain, spill[Math.Max(0, start - mix.Length)..]);
            }
        }

        // What rang on into the start is taken out of the first pass, and the start with it is put after the end.
        var loudest = 0f;
        foreach (var sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));
        var scale = loudest > 0 ? _peak / loudest * AudioClip.FullScale : 0;
        var pcm = new short[mix.Length + spill.Length];
        for (var i = 0; i < mix.Length; i++)
            pcm[i] = (short)MathF.Round((mix[i] - (i < spill.Length ? spill[i] : 0)) * scale);
        for (var i = 0; i < spill.Length; i++)
            pcm[mix.Length + i] = (short)MathF.Round(mix[i] * scale);
        return pcm;
    }

    private void Cue(Track track, Voice[] voices, Note note, double secondsPerBeat, uint hash)
    {
        var held = voices.Any(voice => voice.Sustain) ? (float)(note.Beats * secondsPerBeat) : 0;
        var drift = MostDrift * ((hash & 0xFFFF) / 32767.5 - 1);
        var sway = 1 + MostSway * ((hash >> 16) / 32767.5f - 1);
        if (_beatsPerBar is { } bar && Math.Abs(Math.IEEERemainder(note.Beat, bar)) < 1e-6)
            sway *= Lean;
        for (var echo = 0; echo <= (track.Echo > 0 ? EchoCount : 0); echo++)
        {
            var start = Math.Max(0, AudioClip.ToSamples((note.Beat + echo * track.EchoBeats) * secondsPerBeat + drift));
            _cues.Add((new Sound(voices, note.Hz, held), start, track.Gain * note.Gain * sway * MathF.Pow(track.Echo, echo)));
        }
    }

    /// <summary>Mixes the place of a note into 32 bits that look random.</summary>
    private static uint Hash(int track, int note, int pass)
    {
        var hash = (uint)track * 0x9E3779B1 ^ (uint)note * 0x85EBCA77 ^ (uint)pass * 0xC2B2AE3D;
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6D;
        hash ^= hash >> 12;
        hash *= 0x297A2D39;
        return hash ^ hash >> 15;
    }

    private static void AddWrapping(ReadOnlySpan<float> source, float gain, Span<float> mix, int start)
    {
        for (; !source.IsEmpty; start = 0)
        {
            var target = mix.Slice(start, Math.Min(source.Length, mix.Length - start));
            Add(source, gain, target);
            source = source[target.Length..];
        }
    }

    /// <summary>Adds as much of the source as the target has room for.</summary>
    private static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        target = target[..Math.Min(source.Length, target.Length)];
        var i = 0;
        for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < target.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Silent samples outside the heap, freed when disposed.</summary>
    private sealed unsafe class Scratch : IDisposable
    {
        private readonly int _length;
        private float* _samples;

        public Scratch(int length)
        {
            _length = length;
            _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        }

        public Span<float> Samples => new(_samples, _length);

        public void Dispose()
        {
            NativeMemory.Free(_samples);
            _samples = null;
        }
    }

    /// <summary>Voices sounding together at one pitch, held for so many seconds.</summary>
    private sealed record Sound(Voice[] Voices, float Hz, float Held)
    {
        public int SampleCount =>
            Voices.Select(voice => AudioClip.ToSamples(voice.Delay) + voice.SampleCount(Held)).DefaultIfEmpty().Max();

        /// <summary>Adds the voices to a silent buffer of <see cref="SampleCount"/> samples.</summary>
        public void Render(Span<float> samples)
        {
            foreach (var voice in Voices)
                Oscillator.Add(voice, Hz, Held, samples);
        }
    }
}
