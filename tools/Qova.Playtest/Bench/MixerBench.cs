using System.Diagnostics;
using Qova.Desktop;

namespace Qova.Playtest;

/// <summary>The time that the audio thread spends on a crowded battle: the music and as many effects as the mixer keeps.</summary>
public static class MixerBench
{
    private const int Seconds = 20, Runs = 3;

    /// <summary>The frames that the speakers ask for at a time.</summary>
    private const int Block = 512;

    public static IEnumerable<Reading> Run()
    {
        var clips = AudioClip.All.Where(clip => clip.Name.StartsWith("攻击/") || clip.Name.StartsWith("命中/")).ToList();
        var march = AudioClip.Get("音乐/彩色行军");
        foreach (var clip in clips.Append(march))
            _ = clip.Samples;

        // Every run mixes the same, so the quickest is the one that the machine's other work disturbed least.
        double best = double.MaxValue;
        for (int run = 0; run < Runs; run++)
        {
            var mixer = new Mixer();
            mixer.Play(march, 1, 1, loop: true);
            var output = new float[Mixer.Channels * Block];
            var clock = new Stopwatch();
            for (int block = 0, blocks = Seconds * AudioClip.SampleRate / Block; block < blocks; block++)
            {
                if (block % 2 == 0)
                    mixer.Play(clips[block / 2 % clips.Count], 0.5f, 1 + block % 7 * 0.03f, loop: false);
                clock.Start();
                mixer.Mix(output);
                clock.Stop();
            }
            best = Math.Min(best, clock.Elapsed.TotalMilliseconds / Seconds);
        }
        return [new("Mixing a crowded battle, per second of sound", best, "ms", 10)];
    }
}
