/*
 * Measures the samples of the game's clips to keep their levels, starts, ends and loops within
 * limits. The static fields sort the clips into groups by name; Wave scales a clip's samples once
 * and keeps them, and the other measures are built on it. Each applies a condition to a group and
 * names the clip that fails. One test also plays clips through the mixer and checks the result.
 */
using Qova.Desktop;

namespace Qova.Game.Tests;

public sealed class SoundAssetTests
{
    // Each clip's samples as numbers from -1 to 1. First: the fields below read them.
    private static readonly Dictionary<AudioClip, float[]> Waves = [];
    private static readonly AudioClip[] Music = Named("音乐/");
    private static readonly AudioClip[] Attacks = Named("攻击/");
    private static readonly AudioClip[] Rewards = [.. new[] { "胜利音效", "进阶音效", "升级音效", "升星音效" }.Select(AudioClip.Get)];

    // As rare as a reward, and as loud: the base losing a hit point.
    private static readonly AudioClip[] Alarms = [AudioClip.Get("阵营受伤")];

    /// <summary>The loudness of the music that is not exceeded half of the time, as power.</summary>
    private static readonly double MusicMedian = Music.Select(Median).Max();

    /// <summary>
    /// Takes the clip that bears the name of the enum member. A quarter of the power is half the
    /// amplitude.
    /// </summary>
    [Fact]
    public void Every_sound_type_has_a_clip_that_is_heard_over_the_music() =>
        Assert.All(Enum.GetNames<SoundType>(), name => Assert.True(Loudness(AudioClip.Get(name)) > MusicMedian / 4, name));

    /// <summary>
    /// The average must stay within half a percent of the peak, so that the wave swings around
    /// zero.
    /// </summary>
    [Fact]
    public void Every_clip_is_audible_and_centred_with_room_to_spare() =>
        Each(AudioClip.All, clip => Peak(clip) is > 0.05f and < 0.95f && Math.Abs(Wave(clip).Average()) < 0.005 * Peak(clip));

    [Fact]
    public void Effects_rise_from_silence_and_fall_back_to_it() =>
        Each(AudioClip.All.Except(Music), clip => Wave(clip)[..4].Concat(Wave(clip)[^4..]).All(x => Math.Abs(x) < 0.04 * Peak(clip)));

    [Fact]
    public void Music_starts_from_silence() => Each(Music, clip => Wave(clip)[..4].All(x => Math.Abs(x) < 0.001));

    /// <summary>
    /// Joins the last two samples to the first two after the loop point, as they follow each other
    /// in play. These four hold two bends, and the sharper may be twice the sharpest of the last
    /// 200 samples.
    /// </summary>
    [Fact]
    public void Music_is_no_rougher_across_its_loop_point_than_just_before_it() =>
        Each(Music, clip => Roughness([.. Wave(clip)[^2..], .. Wave(clip)[clip.LoopStart..(clip.LoopStart + 2)]]) <= 2 * Roughness(Wave(clip)[^200..]));

    [Fact]
    public void Sounds_heard_at_every_move_are_quieter_than_the_rare_rewards_as_the_game_plays_them()
    {
        var quietestReward = Rewards.Min(Loudness);
        // Loudness is a power, so the volume counts twice: 0.6 leaves 0.36 of it.
        Each(AudioClip.All.Except(Music).Except(Rewards).Except(Alarms), clip => Loudness(clip) * Scale(clip) * Scale(clip) < quietestReward);
    }

    [Fact]
    public void Attacks_are_brief_and_a_dozen_at_once_over_the_music_stay_under_the_ceiling()
    {
        Each(Attacks, clip => clip.Length < 0.4);

        var mixer = new Mixer();
        foreach (var clip in Attacks.OrderByDescending(Peak).Take(12).Append(AudioClip.Get("音乐/彩色行军")))
            _ = clip.Samples;
        mixer.Play(AudioClip.Get("音乐/彩色行军"), 1, 1, loop: true);
        var heard = new float[AudioClip.SampleRate];
        // Carries the music past its silent start before the attacks begin; the peak is taken only
        // after the second mix.
        mixer.Mix(heard);
        foreach (var clip in Attacks.OrderByDescending(Peak).Take(12))
            mixer.Play(clip, Scale(clip), 1, loop: false);
        mixer.Mix(heard);

        Assert.InRange(heard.Max(Math.Abs), 0.3f, Limiter.Ceiling);
    }

    /// <summary>The most that the battle's varied player plays a clip at: attacks at 0.6, hits at 0.8.</summary>
    private static float Scale(AudioClip clip) =>
        clip.Name.StartsWith("攻击/", StringComparison.Ordinal) || clip.Name.StartsWith("敌人/", StringComparison.Ordinal) ? 0.6f
        : clip.Name.StartsWith("命中/", StringComparison.Ordinal) ? 0.8f : 1;

    /// <summary>
    /// Gives an empty array if no name has the prefix. For the music that makes Max throw while the
    /// fields are set up, which fails the whole class.
    /// </summary>
    private static AudioClip[] Named(string prefix) =>
        [.. AudioClip.All.Where(clip => clip.Name.StartsWith(prefix, StringComparison.Ordinal))];

    private static float[] Wave(AudioClip clip)
    {
        if (!Waves.TryGetValue(clip, out var wave))
            Waves[clip] = wave = [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
        return wave;
    }

    private static float Peak(AudioClip clip) => Wave(clip).Max(Math.Abs);

    // What the ear takes for the level of a short sound: the power of its loudest twentieth of a second.
    private static double Loudness(AudioClip clip)
    {
        // A twentieth of a second. Median uses the same length, and neither divides by it, so
        // their sums can be compared.
        const int Window = AudioClip.SampleRate / 20;
        var wave = Wave(clip);
        double power = 0, loudest = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            // Keeps a running sum: the new square comes in and the one that leaves the window goes
            // out. With a window of 2, the samples 0.1, 0.2, 0.3 give 0.01, 0.05, 0.13.
            power += wave[i] * wave[i] - (i >= Window ? wave[i - Window] * wave[i - Window] : 0);
            loudest = Math.Max(loudest, power);
        }
        return loudest;
    }

    private static double Median(AudioClip clip)
    {
        const int Window = AudioClip.SampleRate / 20;
        var wave = Wave(clip);
        // Windows here lie side by side, and an incomplete one at the end is left out. A clip
        // shorter than one window would leave the list empty and the index below would throw.
        var powers = Enumerable.Range(0, wave.Length / Window).Select(i => wave.Skip(i * Window).Take(Window).Sum(x => (double)x * x)).Order().ToList();
        return powers[powers.Count / 2];
    }

    // A click is a sharp bend in the wave.
    private static float Roughness(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static void Each(IEnumerable<AudioClip> clips, Func<AudioClip, bool> holds)
    {
        // Assert.All passes on an empty collection, so a group that lost its clips would otherwise
        // go unnoticed.
        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.True(holds(clip), clip.Name));
    }
}
