/*
 * Mixes one voice of one note into a buffer, adding to what is there. Add takes the pitch and
 * strength for each block, the strength coming from Envelope, then reads a tone from the table
 * that WaveTable built or noise from a NoiseBand. Phase, level and noise start anew with each
 * call, so the same voice and note give the same samples.
 */
namespace Qova.Engine;

/// <summary>Turns a <see cref="Voice"/> into samples.</summary>
internal static class Oscillator
{
    private const int TableSize = 1024;
    private const float HighestHz = 16000;

    // Pitch and strength move slowly, so they are worked out once a block; strength is ramped within it.
    private const int Block = 32;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static void Add(Voice voice, float noteHz, float held, Span<float> output)
    {
        // The buffer must hold the delay and the whole voice, or slicing throws. From here its
        // length is the voice's life, which the glide is measured against.
        output = output.Slice(AudioClip.ToSamples(voice.Delay), voice.SampleCount(held));
        var startHz = voice.Hz ?? noteHz * voice.Ratio;
        var release = voice.ReleaseTime(held);
        // Built for the highest pitch the glide reaches: 1000 Hz with a glide of 2 keeps harmonics
        // up to the eighth, at 16000 Hz.
        var table = voice.Noise is null ? WaveTable(voice.Harmonics, startHz * Math.Max(1, voice.Glide)) : [];
        var noise = new NoiseBand(seed: (uint)(startHz * 31 + output.Length));
        float phase = 0, level = 0;
        for (var start = 0; start < output.Length; start += Block)
        {
            var end = Math.Min(start + Block, output.Length);
            var time = (float)end / AudioClip.SampleRate;
            var waver = MathF.Sin(MathF.Tau * voice.WaverHz * time);
            var left = 1 - (float)end / output.Length;
            // Halfway through, left is 0.5 and the exponent 0.75, so a glide of 2 has already
            // reached 1.68 times the pitch.
            var hz = Math.Min(HighestHz, startHz * MathF.Pow(voice.Glide, 1 - left * left) * (1 + voice.Vibrato * waver));
            var target = voice.Gain * Envelope(voice, time, release) * (1 - voice.Tremolo * (1 - waver) / 2);
            var ramp = (target - level) / (end - start);
            if (voice.Noise is { } sharpness)
            {
                noise.Tune(hz, sharpness);
                for (var i = start; i < end; i++, level += ramp)
                    output[i] += level * noise.Next();
                continue;
            }

            var step = hz * TableSize / AudioClip.SampleRate;
            for (var i = start; i < end; i++, level += ramp)
            {
                var index = (int)phase;
                // Interpolates between neighbours; at index 1023 the second is the table's closing
                // sample.
                output[i] += level * (table[index] + (table[index + 1] - table[index]) * (phase - index));
                phase += step;
                if (phase >= TableSize)
                    phase -= TableSize;
            }
        }
    }

    private static float Envelope(Voice voice, float time, float release)
    {
        if (time < voice.Attack)
            return (1 - MathF.Cos(MathF.PI * time / voice.Attack)) / 2;

        // Close to the exponential fall of a struck thing, but it does reach silence.
        var left = Math.Clamp(1 - (time - release) / voice.Decay, 0, 1);
        // Before the release the clamp holds this at 1; halfway through the decay it is 0.0625.
        return left * left * left * left;
    }

    /// <summary>One period and a closing sample, less the harmonics that would be too high to represent.</summary>
    private static float[] WaveTable(float[] harmonics, float hz)
    {
        var table = new float[TableSize + 1];
        for (var harmonic = 1; harmonic <= harmonics.Length && harmonic * hz <= HighestHz; harmonic++)
        {
            for (var i = 0; i < table.Length; i++)
                table[i] += harmonics[harmonic - 1] * Sine[i * harmonic % TableSize];
        }

        return table;
    }
}
