/*
 * Feeds made-up signals through a new Limiter in each test and inspects the same array afterwards,
 * since Process works in place. The output lags the input by Limiter.Delay frames, so input frame
 * i is looked for at i + Limiter.Delay.
 */
namespace Qova.Desktop.Tests;

public sealed class LimiterTests
{
    [Theory]
    [InlineData(1000, 4)]
    [InlineData(11025, 2)]
    [InlineData(9000, 1)]
    public void Loud_sound_is_kept_under_the_ceiling_between_its_samples_too(float hz, float amplitude)
    {
        // At a quarter of the sample rate, with this phase, every sample falls beside the crests, 3 dB below them.
        var loud = Enumerable.Range(0, AudioClip.SampleRate / 4)
            .Select(i => amplitude * MathF.Sin(MathF.Tau * hz * i / AudioClip.SampleRate + MathF.PI / 4)).ToArray();

        new Limiter().Process(loud);

        // Estimates the peaks between samples from the run of samples, so they must be passed in
        // order. The lower bound of 0.8 catches a limiter that merely turns everything far down.
        var peaks = new TruePeak();
        Assert.InRange(loud.Max(sample => peaks.Next(sample)), Limiter.Ceiling * 0.8f, Limiter.Ceiling * 1.01f);
    }

    [Fact]
    public void A_sudden_peak_is_met_by_a_gain_already_down_and_the_gain_comes_back_smoothly()
    {
        const int Quiet = 4096;
        var samples = new float[Quiet + 2 * AudioClip.SampleRate];
        Array.Fill(samples, 0.1f);
        samples[Quiet] = 4;

        new Limiter().Process(samples);

        // The steady input is 0.1, so dividing by it gives the gain, indexed by input position.
        var gains = samples[Limiter.Delay..].Select(sample => sample / 0.1f).ToArray();
        Assert.Equal(1, gains[Quiet - Limiter.LookAhead], 1e-4f);
        Assert.InRange(samples[Quiet + Limiter.Delay], 0, Limiter.Ceiling * 1.001f);
        Assert.Equal(1, gains[^1], 0.01f);
        // The steps into and out of the peak are left out, because there the input is 4 and the
        // quotient is no gain.
        var steps = Enumerable.Range(1, gains.Length - 1).Where(i => i != Quiet && i != Quiet + 1).Select(i => MathF.Abs(gains[i] - gains[i - 1]));
        Assert.InRange(steps.Max(), 0, 0.02f);
    }

    [Fact]
    public void A_peak_on_one_side_turns_both_down_alike()
    {
        var frames = new float[2 * 2048];
        for (int i = 0; i < frames.Length; i += 2)
            (frames[i], frames[i + 1]) = (0.1f, i == 2048 ? 4 : 0.1f);

        new Limiter(channels: 2).Process(frames);

        // The peak is in the right channel of frame 1024, array index 2049, so only that frame may
        // differ between sides. Its left sample, 0.1 at full gain, must come out between 0.01 and
        // 0.05, which shows that the peak on the right turned it down.
        Assert.All(Enumerable.Range(0, frames.Length / 2).Where(i => i != 1024 + Limiter.Delay), i => Assert.Equal(frames[2 * i], frames[2 * i + 1]));
        Assert.InRange(frames[2 * (1024 + Limiter.Delay)], 0.01f, 0.05f);
    }

    [Fact]
    public void Sound_under_the_ceiling_passes_unchanged_but_late()
    {
        var samples = Enumerable.Range(0, 1000).Select(i => 0.5f * MathF.Sin(i * 0.05f)).ToArray();
        // A copy, because Process overwrites its input.
        var original = samples.ToArray();

        new Limiter().Process(samples);

        Assert.Equal(original[..^Limiter.Delay], samples[Limiter.Delay..]);
    }
}
