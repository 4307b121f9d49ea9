/*
 * Tests the mixer by playing tiny made-up clips and reading what comes out sample by sample. Mix
 * gives the music and effects sums before room, master gain and limiter, so values can be worked
 * out exactly; Heard gives the finished stereo output, which is late by Limiter.Delay. Every call
 * of either moves the mixer on, so the order and length of calls decide which moment an assertion
 * sees. Each test gets its own mixer, as xUnit makes a new instance of the class for each.
 */
using Qova.Game;
using Qova.Playtest;

namespace Qova.Desktop.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A fiftieth of a second, in samples.
    /// </summary>
    private const int Fade = AudioClip.SampleRate / 50;
    private const int MusicFade = (int)(Mixer.MusicFadeSeconds * AudioClip.SampleRate);

    private readonly Mixer _mixer = new();

    /// <summary>
    /// At pitch 0.5 the first clip is read in half steps, 0, 0.125, 0.25, 0.375, 0.5, and then 0.25
    /// on the way to silence. The second adds 0.25 to the first two samples only.
    /// </summary>
    [Fact]
    public void Effects_are_summed_at_their_own_gain_and_pitch_and_then_end()
    {
        Play([0, 0.25f, 0.5f], gain: 1, pitch: 0.5f);
        Play([0.5f, 0.5f], gain: 0.5f);

        AssertNear([0.25f, 0.375f, 0.25f, 0.375f, 0.5f, 0.25f, 0, 0], Mix(8));
    }

    [Fact]
    public void Music_is_crossfaded_over_three_quarters_of_a_second_when_it_starts_changes_gain_or_stops()
    {
        var music = Play([1, 1, 1], gain: 1, loop: true);
        // The leading 0 stands for the silence before, so that a jump on the very first sample
        // would count as a step.
        List<float> heard = [0, .. Mix(MusicFade)];
        Assert.Equal(1, heard[^1], 1e-3f);
        music.Gain = 0.25f;
        heard.AddRange(Mix(MusicFade));
        Assert.Equal(0.25f, heard[^1], 1e-3f);
        music.Stop();
        heard.AddRange(Mix(MusicFade));

        Assert.Equal(0, heard[^1]);
        // The steepest slope is the rise from 0 to 1, which is 1 / MusicFade per sample. A jump at
        // any of the three changes would go over the bound.
        Assert.InRange(LargestStep(heard), 0.99f / MusicFade, 1.01f / MusicFade);
    }

    [Fact]
    public void A_loop_goes_back_from_its_end_to_its_loop_start()
    {
        _mixer.Play(Task.FromResult(Pcm([0.1f, 0.2f, 0.3f, 0.4f])), gain: 1, pitch: 1, loop: true, loopStart: 2);
        // Lets the fade-in finish. The count is also even, which puts the two-sample loop back at
        // index 2, so the next sample is 0.3.
        Mix(2 * MusicFade);

        AssertNear([0.3f, 0.4f, 0.3f, 0.4f], Mix(4));
    }

    [Fact]
    public void A_clip_that_is_still_being_synthesised_starts_when_it_is_ready()
    {
        var samples = new TaskCompletionSource<short[]>();
        _mixer.Play(samples.Task, 1, 1, loop: false);
        // Silence while the task is pending. The clip must afterwards start from its first sample
        // and not skip the time that it waited.
        Assert.Equal([0, 0], Mix(2));

        samples.SetResult(Pcm([0.5f]));

        AssertNear([0.5f, 0], Mix(2));
    }

    [Fact]
    public void A_flood_of_effects_is_capped_and_spares_the_music()
    {
        Play([0.5f], gain: 1, loop: true);
        Mix(MusicFade);
        for (int i = 0; i < 500; i++)
            Play(Steady(1, 4 * Fade), gain: 1f / 512);

        Mix(2 * Fade);
        // The music takes one voice, which leaves MostVoices - 1 for effects of 1/512 each. The
        // two fades mixed before this give the displaced voices time to die away, while the clips,
        // four fades long, still sound.
        Assert.Equal((Mixer.MostVoices - 1) / 512f, _effects[^1], Quantum);
        Assert.InRange(_music[^1], 0.5f * Mixer.Ducked, 0.5f);
    }

    [Fact]
    public void An_effect_that_gives_way_to_a_newer_one_fades_out_instead_of_clicking()
    {
        for (int i = 0; i < Mixer.MostVoices; i++)
            Play(Steady(1, 4 * Fade), gain: 1f / 256);
        // Keeps the sample just before the newcomer, so that the step at its arrival is measured
        // too.
        List<float> heard = [.. Mix(1)];

        // Silent, so that the only change heard is the oldest one going.
        Play(Steady(0, 4 * Fade), gain: 1);
        heard.AddRange(Mix(Fade));

        Assert.Equal((Mixer.MostVoices - 1) / 256f, heard[^1], Quantum);
        // Cutting the old voice off at once would be a step of 1/256, about 0.004, well over this
        // bound.
        Assert.InRange(LargestStep(heard), 0, 1.01f / Fade);
    }

    [Fact]
    public void A_fanfare_is_heard_out_through_a_flood_of_short_effects()
    {
        Play(Steady(1, 8 * Fade), gain: 1f / 8);
        Mix(1);
        for (int i = 0; i < 100; i++)
            Play(Steady(1, 4 * Fade), gain: 1f / 1024);

        // The fanfare is the oldest voice and still sounds at its full 1/8, so age alone can't
        // decide which voice gives way. The short effects share the other voices.
        Assert.Equal(1f / 8 + (Mixer.MostVoices - 1) / 1024f, Mix(2 * Fade)[^1], Quantum);
    }

    [Fact]
    public void A_crowd_of_effects_is_turned_down_together_and_gently_under_the_music()
    {
        Play([0.1f], gain: 1, loop: true);
        Mix(MusicFade);
        for (int i = 0; i < 30; i++)
            Play(Steady(0.1f, 2 * AudioClip.SampleRate), gain: 1);

        var heard = Mix(AudioClip.SampleRate);

        // Thirty effects of 0.1 would add up to 3; together they are held at CrowdCeiling.
        Assert.Equal(Mixer.CrowdCeiling, _effects[^1], 0.005f);
        Assert.Equal(0.1f * Mixer.Ducked, _music[^1], 0.002f);
        // The first hundredth of a second is left out, as the effects' own start is a jump.
        Assert.InRange(LargestStep(heard[(AudioClip.SampleRate / 100)..]), 0, 0.001f);
    }

    [Fact]
    public void The_music_comes_back_up_within_a_second_of_the_fighting()
    {
        Play([0.1f], gain: 1, loop: true);
        Mix(MusicFade);
        Play(Steady(0.2f, AudioClip.SampleRate / 2), gain: 1);
        Mix(AudioClip.SampleRate / 2);
        float under = _music[^1];

        // The effect lasted exactly as long as the mix before, so this stretch holds only the
        // music on its way back up.
        var after = Mix(AudioClip.SampleRate);

        Assert.InRange(under, 0.1f * Mixer.Ducked - 0.001f, 0.1f * Mixer.Ducked + 0.005f);
        Assert.Equal(0.1f, after[^1], Quantum);
        Assert.InRange(LargestStep(after), 0, 0.0002f);
    }

    [Fact]
    public void The_speakers_hear_the_sum_in_the_middle_a_few_milliseconds_late_and_the_master_gain_fades_it_out()
    {
        Play(Steady(0.5f, AudioClip.SampleRate), gain: 1);
        var (left, right) = Heard(Limiter.Delay + 2 * Fade);
        _mixer.MasterGain = 0;
        var (after, _) = Heard(AudioClip.SampleRate / 10);

        Assert.Equal((0f, 0f), (left[Limiter.Delay - 1], right[Limiter.Delay - 1]));
        Assert.Equal(0.5f * Mixer.Centre, left[Limiter.Delay], Quantum);
        // Only the opening frames are compared, since the room answers differently on the two
        // sides.
        Assert.Equal(left[..1200], right[..1200]);
        // The first sample after the change is still close to the last one before it, so the
        // master gain glides; the last 100 samples are exactly 0.
        Assert.Equal(left[^1], after[0], 1e-3f);
        Assert.All(after[^100..], sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void The_game_in_the_background_is_quiet_and_the_player_s_settings_stay()
    {
        using var game = TestGame.AtMainScreen();
        _mixer.QuietInBackground();

        Stage.NotifyFocusLost();
        game.Frames(1);
        // The mute goes through MasterGain alone, and both mute settings stay false. One frame
        // runs after each focus notice before the gain is read.
        Assert.Equal((0f, false, false), (_mixer.MasterGain, DataManager.Settings.关闭音乐, DataManager.Settings.关闭音效));
        Stage.NotifyFocusGained();
        game.Frames(1);
        Assert.Equal(1, _mixer.MasterGain);
    }

    [Fact]
    public void Each_effect_has_a_place_of_its_own_between_the_speakers()
    {
        var places = AudioClip.All.Where(clip => clip.Name.StartsWith("攻击/")).Select(clip => Mixer.PlaceOf(clip.Name)).ToList();
        _mixer.Play(Task.FromResult(Pcm([0.5f, 0.5f])), gain: 1, pitch: 1, loop: false, place: 0.3f);
        var (left, right) = Heard(Limiter.Delay + 2);

        Assert.All(places, place => Assert.InRange(place, -Mixer.MostSpread, Mixer.MostSpread));
        Assert.True(places.Distinct().Count() > places.Count * 3 / 4 && places.Max() - places.Min() > Mixer.MostSpread);
        // A place of 0.3 scales the left side by 1 - 0.3 and the right by 1 + 0.3.
        Assert.Equal(0.5f * Mixer.Centre * 0.7f, left[Limiter.Delay], Quantum);
        Assert.Equal(0.5f * Mixer.Centre * 1.3f, right[Limiter.Delay], Quantum);
    }

    [Fact]
    public void The_room_answers_on_both_sides_but_not_alike_and_dies_away()
    {
        Play([1], gain: 1);
        var (left, right) = Heard(3 * AudioClip.SampleRate);

        // Starts one frame after the click itself, so only the room's answer is left.
        var (leftTail, rightTail) = (left[(Limiter.Delay + 1)..AudioClip.SampleRate], right[(Limiter.Delay + 1)..AudioClip.SampleRate]);
        Assert.InRange(leftTail.Max(Math.Abs), 0.005f, 0.2f);
        Assert.NotEqual(leftTail, rightTail);
        Assert.InRange(left[^AudioClip.SampleRate..].Max(Math.Abs), 0, 1e-4f);
    }

    // Within one step of 16 bits.
    private const float Quantum = 1 / AudioClip.FullScale;

    private IVoice Play(float[] samples, float gain, float pitch = 1, bool loop = false) =>
        _mixer.Play(Task.FromResult(Pcm(samples)), gain, pitch, loop);

    /// <summary>
    /// Rounds instead of truncating, which keeps each sample within half a step of the value asked
    /// for.
    /// </summary>
    private static short[] Pcm(float[] samples) => [.. samples.Select(sample => (short)MathF.Round(sample * AudioClip.FullScale))];

    private static void AssertNear(float[] expected, float[] heard)
    {
        // Checked first, because Zip stops at the shorter array and would hide missing samples.
        Assert.Equal(expected.Length, heard.Length);
        Assert.All(expected.Zip(heard), pair => Assert.Equal(pair.First, pair.Second, Quantum));
    }

    private static float[] Steady(float value, int length) => Enumerable.Repeat(value, length).ToArray();

    /// <summary>
    /// Needs at least two samples, as Max throws on an empty sequence.
    /// </summary>
    private static float LargestStep(IReadOnlyList<float> heard) => heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

    /// <summary>
    /// The two parts of the latest Mix, for tests that must tell music from effects.
    /// </summary>
    private float[] _music = [], _effects = [];

    /// <summary>What the music and the effects add up to before the room, the master gain and the limiter, and so without delay.</summary>
    private float[] Mix(int count)
    {
        (_music, _effects) = (new float[count], new float[count]);
        _mixer.Mix(new float[Mixer.Channels * count], _music, _effects);
        return [.. _music.Zip(_effects, (music, effect) => music + effect)];
    }

    /// <summary>
    /// Splits the interleaved output: even positions are left, odd ones right.
    /// </summary>
    private (float[] Left, float[] Right) Heard(int frames)
    {
        var output = new float[Mixer.Channels * frames];
        _mixer.Mix(output);
        return ([.. output.Where((_, i) => i % 2 == 0)], [.. output.Where((_, i) => i % 2 == 1)]);
    }
}
