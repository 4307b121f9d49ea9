/*
 * Renders small JSON recipes through SoundBank and checks the samples that come out, or the error
 * that a faulty recipe raises. Tests pass the body of one clip to Load, which writes it and a
 * one-voice instrument called organ into a temporary folder and hands back the loaded clip. xUnit
 * builds a new instance for each case, so no two cases share a folder, and Dispose removes it.
 */
namespace Qova.Engine.Tests;

public sealed class SoundBankTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C4", 261.6)]
    [InlineData("F#5", 740)]
    [InlineData("Bb2", 116.5)]
    public void A_note_sounds_at_its_pitch(string note, double hz)
    {
        var samples = Load($$"""{ "peak": 0.5, "tracks": [{ "instrument": "organ", "notes": ["{{note}}:2"] }] }""").Samples;

        // A rising zero crossing marks each cycle, so 440 Hz gives 880 of them in two seconds. The
        // last index read is 2 * SampleRate, so the clip must outlast its two-second note, which
        // the ringing end sees to.
        var cycles = Enumerable.Range(1, 2 * AudioClip.SampleRate).Count(i => samples[i - 1] < 0 && samples[i] >= 0);
        Assert.Equal(hz, cycles / 2.0, tolerance: 1);
        Assert.Equal(0.5, samples.Max(Math.Abs) / AudioClip.FullScale, tolerance: 1e-4);
    }

    [Fact]
    public void A_loop_starts_clean_and_then_comes_round_with_what_rings_on_from_its_end()
    {
        // At 120 beats a minute the rest and the note fill half a second each, so the score lasts
        // one second before the ring-out.
        const string Score = """ "peak": 1, "tempo": 120, "tracks": [{ "instrument": "organ", "notes": ["-:1 A4"] }] """;
        var once = Load($$"""{ {{Score}} }""");
        var loop = Load($$"""{ "loop": true, {{Score}} }""");

        // The note rings on for a quarter of a second, give or take how late its player is.
        Assert.Equal(1.25, once.Length, tolerance: 0.006);
        // Length counts only the repeating second, while the samples also hold the quarter second
        // before LoopStart, which is heard just once.
        Assert.Equal((1f, once.Samples.Length - AudioClip.SampleRate), (loop.Length, loop.LoopStart));
        Assert.Equal(once.Samples, loop.Samples);
    }

    [Fact]
    public void Players_lean_on_each_bar_s_first_beat_and_are_never_quite_even_but_the_same_every_time()
    {
        // The second track is all rests but lasts 16 beats, so the four-beat track comes round
        // four times and gives four bars to compare.
        const string Score = """
            { "peak": 1, "beatsPerBar": 4, "loop": true,
              "tracks": [{ "instrument": "organ", "notes": ["A4:.5 -:.5 A4:.5 -:.5 A4:.5 -:.5 A4:.5 -:.5"] }, { "instrument": "organ", "notes": ["-:4 | -:4 | -:4 | -:4"] }] }
            """;
        var samples = Load(Score).Samples;

        // Without a tempo a beat lasts one second, so each slice of SampleRate samples holds one
        // note.
        var loudest = Enumerable.Range(0, 16).Select(beat => samples.Skip(beat * AudioClip.SampleRate).Take(AudioClip.SampleRate).Max(sample => Math.Abs((int)sample))).ToList();
        var (firsts, others) = (loudest.Where((_, beat) => beat % 4 == 0).ToList(), loudest.Where((_, beat) => beat % 4 != 0).ToList());
        Assert.True(firsts.Average() > 1.05 * others.Average(), string.Join(' ', loudest));
        Assert.True(loudest.Distinct().Count() > 12, string.Join(' ', loudest));
        Assert.Equal(samples, Load(Score).Samples);
    }

    [Fact]
    public void Noise_is_the_same_every_time()
    {
        const string Hiss = """{ "peak": 1, "voices": [{ "hz": 2000, "noise": 1, "decay": 0.1 }] }""";

        Assert.Equal(Load(Hiss).Samples, Load(Hiss).Samples);
    }

    /// <summary>
    /// The second value must appear in the message. In the C5 row the last bar holds one beat of
    /// two, and in the last row a track of 2 beats does not go evenly into one of 3.
    /// </summary>
    [Theory]
    [InlineData("""{ "peak": 1, "volume": 1 }""", "volume")]
    [InlineData("""{ "peak": 1 }""", "nothing to play")]
    [InlineData("""{ "peak": 2, "voices": [{ "hz": 440, "decay": 1 }] }""", "peak")]
    [InlineData("""{ "peak": 1, "voices": [{ "decay": 1 }] }""", "needs its hz")]
    [InlineData("""{ "peak": 1, "voices": [{ "hz": 440, "decay": 0 }] }""", "decay")]
    [InlineData("""{ "peak": 1, "tracks": [{ "instrument": "tuba", "notes": ["A4"] }] }""", "tuba")]
    [InlineData("""{ "peak": 1, "tracks": [{ "instrument": "organ", "notes": ["A4 H4"] }] }""", "H4")]
    [InlineData("""{ "peak": 1, "beatsPerBar": 2, "tracks": [{ "instrument": "organ", "notes": ["A4 B4 | C5"] }] }""", "'C5'")]
    [InlineData("""
        { "peak": 1, "loop": true,
          "tracks": [{ "instrument": "organ", "notes": ["A4:3"] }, { "instrument": "organ", "notes": ["A4:2"] }] }
        """, "do not divide")]
    public void A_faulty_recipe_is_refused_with_its_file_and_its_fault(string recipe, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => Load(recipe));

        Assert.Contains("Clips.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void An_unknown_clip_is_named_in_the_error()
    {
        Assert.False(AudioClip.Exists("kazoo"));
        Assert.Contains("kazoo", Assert.Throws<KeyNotFoundException>(() => AudioClip.Get("kazoo")).Message);
    }

    private AudioClip Load(string recipe)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "Clips.json"), $$"""{ "clips": { "clip": {{recipe}} } }""");
        File.WriteAllText(
            Path.Combine(_folder.FullName, "Instruments.json"),
            """{ "instruments": { "organ": [{ "sustain": true, "decay": 0.25 }] } }""");
        return SoundBank.Load(_folder.FullName).Clips["clip"];
    }
}
