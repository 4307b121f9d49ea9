namespace Qova.Game.Tests;

public sealed class SoundAssetTests
{
    // Each clip's samples as numbers from -1 to 1. First: the fields below read them.
    private static readonly Dictionary<AudioClip, float[]> Waves = [];
    private static readonly AudioClip[] Music = Named("音乐/");
    private static readonly AudioClip[] Attacks = Named("攻击/");
    private static readonly AudioClip[] Rewards = [.. new[] { "胜利音效", "进阶音效", "升级音效", "升星音效" }.Select(AudioClip.Get)];
    private static readonly float MusicPeak = Music.Max(Peak);

    [Fact]
    public void Every_sound_type_has_a_clip_that_stands_out_from_the_music() =>
        Assert.All(Enum.GetNames<SoundType>(), name => Assert.True(Peak(AudioClip.Get(name)) > 1.5 * MusicPeak));

    [Fact]
    public void Every_clip_is_audible_and_centred_with_room_to_spare() =>
        Each(AudioClip.All, clip => Peak(clip) is > 0.05f and < 0.6f && Math.Abs(Wave(clip).Average()) < 0.001);

    [Fact]
    public void Effects_rise_from_silence_and_fall_back_to_it() =>
        Each(AudioClip.All.Except(Music), clip => Wave(clip)[..4].Concat(Wave(clip)[^4..]).All(x => Math.Abs(x) < 0.005));

    [Fact]
    public void Music_is_no_rougher_across_its_loop_point_than_just_before_it() =>
        Each(Music, clip => Roughness([.. Wave(clip)[^2..], .. Wave(clip)[..2]]) <= 2 * Roughness(Wave(clip)[^200..]));

    [Fact]
    public void Sounds_heard_at_every_move_are_quieter_than_the_rare_rewards()
    {
        var quietestReward = Rewards.Min(Loudness);
        Each(AudioClip.All.Except(Music).Except(Rewards), clip => Loudness(clip) < quietestReward);
    }

    [Fact]
    public void Attacks_are_brief_and_any_dozen_at_once_over_the_music_do_not_clip()
    {
        Each(Attacks, clip => clip.Length < 0.4);

        // At each instant, the twelve that push furthest the same way.
        for (var i = 0; i < Attacks.Max(clip => Wave(clip).Length); i++)
        {
            var values = Attacks.Select(clip => Wave(clip).ElementAtOrDefault(i)).Order().ToArray();
            Assert.InRange(Math.Max(values[^12..].Sum(), -values[..12].Sum()), 0, 1 - MusicPeak);
        }
    }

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
        const int Window = AudioClip.SampleRate / 20;
        var wave = Wave(clip);
        double power = 0, loudest = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            power += wave[i] * wave[i] - (i >= Window ? wave[i - Window] * wave[i - Window] : 0);
            loudest = Math.Max(loudest, power);
        }
        return loudest;
    }

    // A click is a sharp bend in the wave.
    private static float Roughness(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static void Each(IEnumerable<AudioClip> clips, Func<AudioClip, bool> holds)
    {
        Assert.NotEmpty(clips);
        Assert.All(clips, clip => Assert.True(holds(clip), clip.Name));
    }
}
