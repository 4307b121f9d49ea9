namespace Qova.Desktop.Tests;

public sealed class MixerTests
{
    private const int Fade = AudioClip.SampleRate / 50;

    private readonly Mixer _mixer = new();

    [Fact]
    public void Effects_are_summed_at_their_own_gain_and_pitch_and_then_end()
    {
        Play([0, 0.25f, 0.5f], gain: 1, pitch: 0.5f);
        Play([0.5f, 0.5f], gain: 0.5f);

        Assert.Equal([0.25f, 0.375f, 0.25f, 0.375f, 0.5f, 0.25f, 0, 0], Mix(8));
    }

    [Fact]
    public void Music_loops_and_never_jumps_when_it_starts_changes_gain_or_stops()
    {
        var music = Play([1, 1, 1], gain: 1, loop: true);
        List<float> heard = [0, .. Mix(2 * Fade)];
        Assert.Equal(1, heard[^1]);
        music.Gain = 0.25f;
        heard.AddRange(Mix(Fade));
        Assert.Equal(0.25f, heard[^1]);
        music.Stop();
        heard.AddRange(Mix(Fade));

        Assert.Equal(0, heard[^1]);
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 1.01f / Fade);
    }

    [Fact]
    public void A_clip_that_is_still_being_synthesised_starts_when_it_is_ready()
    {
        var samples = new TaskCompletionSource<float[]>();
        _mixer.Play(samples.Task, 1, 1, loop: false);
        Assert.Equal([0, 0], Mix(2));

        samples.SetResult([0.5f]);

        Assert.Equal([0.5f, 0], Mix(2));
    }

    [Fact]
    public void A_flood_of_effects_is_capped_and_spares_the_music()
    {
        Play([0.5f], gain: 1, loop: true);
        Mix(2 * Fade);
        for (int i = 0; i < 500; i++)
            Play([1], gain: 1f / 128);

        Assert.Equal([0.5f + (Mixer.MostVoices - 1) / 128f, 0.5f], Mix(2));
    }

    [Fact]
    public void A_loud_moment_is_turned_down_with_its_shape_kept()
    {
        Play([1, -0.5f], gain: 4);

        var heard = Mix(2);

        Assert.Equal(1, heard[0]);
        Assert.Equal(-0.5f, heard[1], 0.01f);
    }

    private IVoice Play(float[] samples, float gain, float pitch = 1, bool loop = false) =>
        _mixer.Play(Task.FromResult(samples), gain, pitch, loop);

    private float[] Mix(int count)
    {
        var output = new float[count];
        _mixer.Mix(output);
        return output;
    }
}
