namespace Qova.Engine;

/// <summary>A recipe laid out in time: what sounds when, and how loudly.</summary>
internal sealed class Arrangement
{
    private const int EchoCount = 3;

    private readonly List<(Sound Sound, int Start, float Gain)> _cues = [];
    private readonly float _peak;

    /// <exception cref="FormatException">The recipe cannot be played.</exception>
    public Arrangement(Recipe recipe, Dictionary<string, Voice[]> instruments)
    {
        if (recipe is not { Peak: > 0 and <= 1, Tempo: > 0 })
            throw new FormatException("The peak must be above 0 and at most 1, and the tempo above 0.");
        if (recipe.Voices.Any(voice => voice.Hz is null))
            throw new FormatException("A voice outside an instrument needs its hz.");
        _peak = recipe.Peak;
        if (recipe.Voices.Length > 0)
            _cues.Add((new Sound(Voice.Checked(recipe.Voices), Hz: 0, Held: 0), 0, 1));

        var secondsPerBeat = 60 / recipe.Tempo;
        var parts = recipe.Tracks.Select(track => (Track: track, Line: Notation.Parse(track.Notes, recipe.BeatsPerBar))).ToList();
        var totalBeats = parts.Select(part => part.Line.Beats).DefaultIfEmpty().Max();
        foreach (var (track, (notes, beats)) in parts)
        {
            var voices = instruments.GetValueOrDefault(track.Instrument)
                ?? throw new FormatException($"There is no instrument named '{track.Instrument}'.");
            var passes = recipe.Loop ? totalBeats / beats : 1;
            if (Math.Abs(passes - Math.Round(passes)) > 1e-6)
                throw new FormatException($"The {beats} beats of '{track.Instrument}' do not divide the loop's {totalBeats}.");
            for (var pass = 0; pass < Math.Round(passes); pass++)
                notes.ForEach(note => Cue(track, voices, note with { Beat = note.Beat + pass * beats }, secondsPerBeat));
        }

        SampleCount = recipe.Loop
            ? AudioClip.ToSamples(totalBeats * secondsPerBeat)
            : _cues.Select(cue => cue.Start + cue.Sound.SampleCount).DefaultIfEmpty().Max();
        if (SampleCount == 0)
            throw new FormatException("There is nothing to play.");
    }

    public int SampleCount { get; }

    public float[] Render()
    {
        var mix = new float[SampleCount];

        // Music repeats its notes, so each distinct one is synthesised once. All of them take turns in one buffer: one each
        // would leave a clip's worth of garbage, most of it on the large object heap.
        var sounds = _cues.GroupBy(cue => cue.Sound).Select(uses => (Uses: uses, Length: uses.Key.SampleCount)).ToList();
        var buffer = new float[sounds.Select(sound => sound.Length).DefaultIfEmpty().Max()];
        foreach (var (uses, length) in sounds)
        {
            var samples = buffer.AsSpan(0, length);
            samples.Clear();
            uses.Key.Render(samples);
            foreach (var (_, start, gain) in uses)
                AddWrapping(samples, gain, mix, start % mix.Length);
        }

        var loudest = Math.Max(mix.Max(), -mix.Min());
        if (loudest > 0)
        {
            for (var i = 0; i < mix.Length; i++)
                mix[i] *= _peak / loudest;
        }

        return mix;
    }

    private void Cue(Track track, Voice[] voices, Note note, double secondsPerBeat)
    {
        var held = voices.Any(voice => voice.Sustain) ? (float)(note.Beats * secondsPerBeat) : 0;
        for (var echo = 0; echo <= (track.Echo > 0 ? EchoCount : 0); echo++)
        {
            var start = AudioClip.ToSamples((note.Beat + echo * track.EchoBeats) * secondsPerBeat);
            _cues.Add((new Sound(voices, note.Hz, held), start, track.Gain * note.Gain * MathF.Pow(track.Echo, echo)));
        }
    }

    private static void AddWrapping(ReadOnlySpan<float> source, float gain, Span<float> mix, int start)
    {
        for (; !source.IsEmpty; start = 0)
        {
            var target = mix.Slice(start, Math.Min(source.Length, mix.Length - start));
            var i = 0;
            for (; i <= target.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
            for (; i < target.Length; i++)
                target[i] += source[i] * gain;
            source = source[target.Length..];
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
