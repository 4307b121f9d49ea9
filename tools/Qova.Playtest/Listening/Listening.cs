using System.CommandLine;

namespace Qova.Playtest;

/// <summary>How loud each scene of a scripted session is, and whether the fighting is heard above the music.</summary>
public static class Listening
{
    /// <summary>The loudness that every scene with music aims at, give or take <see cref="Tolerance"/>.</summary>
    public const double Target = -20, Tolerance = 2;

    /// <summary>Room for what the speakers' own converter makes between the samples.</summary>
    public const double MostTruePeak = -1;

    /// <summary>By this much the fighting must stand above the music while it sounds, as a median.</summary>
    public const double EffectsAbove = 2;

    /// <summary>The longest that a scene with music may go without a sound, as between two pieces' crossfade.</summary>
    public const double LongestSilence = 1.5;

    // A slice quieter than this is silence: far under any music, and under the room's tail once it has died away.
    private const double Silent = -50;

    // The moments in which effects sound are the blocks within this much of their own loudness, as the gating counts it.
    private const double Sounding = -10;

    public static Command Command()
    {
        var file = new Argument<FileInfo>("WAV") { Description = "Where the session's sound goes." };
        var seed = new Option<int>("--seed") { Description = "Of the game and of the player.", DefaultValueFactory = _ => 1 };
        var command = new Command("listen", "Records a scripted session through the mixer, measures it scene by scene, and fails on a miss.")
        {
            file, seed,
        };
        command.SetAction(line => Run(line.GetRequiredValue(file), line.GetValue(seed)));
        return command;
    }

    /// <summary>Each scene's figures; a scene that comes more than once is measured as one.</summary>
    public static IEnumerable<Reading> Measure(Recording recording)
    {
        foreach (var scenes in recording.Scenes.GroupBy(scene => scene.Name))
        {
            var slices = scenes.SelectMany(scene => Enumerable.Range(scene.Start, scene.End - scene.Start)).ToList();
            string name = scenes.Key;
            bool hasMusic = name != Session.Story;
            yield return new Reading($"{name}: length", slices.Count / (double)Meter.SlicesPerSecond, "s");
            yield return new Reading($"{name}: integrated loudness", Integrated(recording.Whole, slices), "LUFS",
                hasMusic ? Target + Tolerance : null, hasMusic ? Target - Tolerance : null);
            if (hasMusic)
                yield return new Reading($"{name}: longest silence", Silence(recording.Whole, slices), "s", LongestSilence);
            yield return new Reading($"{name}: true peak", Meter.Decibels(slices.Select(i => recording.Whole.Peaks[i]).DefaultIfEmpty().Max()),
                "dBTP", MostTruePeak);
            if (name != Session.Battle)
                continue;
            var above = EffectsOverMusic(recording, slices);
            yield return new Reading($"{name}: effects over music, median", above.Count == 0 ? double.NaN : above[above.Count / 2], "LU",
                Floor: EffectsAbove);
            yield return new Reading($"{name}: effects over music, lowest tenth", above.Count == 0 ? double.NaN : above[above.Count / 10], "LU");
        }
    }

    /// <summary>
    /// The gating of the integrated loudness leaves silence out, so a scene whose music stops would still measure well: this
    /// is the longest run of silent slices, in seconds.
    /// </summary>
    private static double Silence(Meter meter, List<int> slices)
    {
        int longest = 0, run = 0;
        foreach (int i in slices)
        {
            run = Meter.Lufs(meter.Energy[i]) < Silent ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest / (double)Meter.SlicesPerSecond;
    }

    private static double Integrated(Meter meter, List<int> slices) => Meter.Integrated([.. slices.Select(i => meter.Energy[i])]);

    /// <summary>Over the 400 ms blocks in which effects sound, the effects' loudness minus the music's, in order.</summary>
    private static List<double> EffectsOverMusic(Recording recording, List<int> slices)
    {
        var effects = Meter.Blocks([.. slices.Select(i => recording.Effects.Energy[i])]).Select(Meter.Lufs).ToList();
        var music = Meter.Blocks([.. slices.Select(i => recording.Music.Energy[i])]).Select(Meter.Lufs).ToList();
        double gate = Meter.Integrated([.. slices.Select(i => recording.Effects.Energy[i])]) + Sounding;
        return [.. effects.Zip(music).Where(pair => pair.First > gate).Select(pair => pair.First - pair.Second).Order()];
    }

    private static int Run(FileInfo file, int seed)
    {
        var recording = Session.Play(file.FullName, seed);
        recording.Dispose();
        foreach (var (name, start, end) in recording.Scenes)
            Console.WriteLine($"  {name} from {start / (double)Meter.SlicesPerSecond:0.0} s to {end / (double)Meter.SlicesPerSecond:0.0} s");
        int misses = 0;
        foreach (var reading in Measure(recording))
        {
            Console.WriteLine($"  {reading}");
            misses += reading.IsMiss ? 1 : 0;
        }
        Console.WriteLine($"{file.FullName}: {recording.Seconds:0} s, {(misses == 0 ? "every figure is within its limits" : $"{misses} missed")}.");
        return misses == 0 ? 0 : 1;
    }
}
