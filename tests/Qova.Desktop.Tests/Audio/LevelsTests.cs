/*
 * Checks loudness by measurement, first over a whole recorded play session and then for single
 * attack clips against the battle music and the interface click. The second test runs one mixer
 * through three stretches in turn, music alone, then the attack, then the click, and Listen meters
 * music and effects apart in each.
 */
using Qova.Playtest;

namespace Qova.Desktop.Tests;

public sealed class LevelsTests
{
    /// <summary>The quietest that the battle's varied player makes an attack: its scale, times the lowest of its range.</summary>
    private const float QuietestAttack = 0.6f * 0.8f;

    /// <summary>
    /// Taken from the clip list by prefix, so a new attack clip is tested without a change here.
    /// </summary>
    public static TheoryData<string> Attacks => [.. AudioClip.All.Select(clip => clip.Name).Where(name => name.StartsWith("攻击/"))];

    [Fact]
    public void Every_scene_of_a_session_is_within_the_loudness_window_and_the_fighting_is_heard_above_the_music()
    {
        using var recording = Session.Play(path: null);

        Assert.All(Listening.Measure(recording), reading => Assert.False(reading.IsMiss, reading.ToString()));
    }

    [Theory]
    [MemberData(nameof(Attacks))]
    public void An_attack_at_its_quietest_stands_above_the_battle_music_and_a_click_never_above_the_attack(string attack)
    {
        // Synthesised first, as the mixer would otherwise start them only once they are ready, in real time.
        foreach (string name in (string[])["音乐/彩色行军", attack, "UI点击音效"])
            _ = AudioClip.Get(name).Samples;
        var mixer = new Mixer();
        mixer.Play(AudioClip.Get("音乐/彩色行军"), gain: 1, pitch: 1, loop: true);
        // Sorted so that the middle element is the median. It is measured before the attack plays,
        // so any ducking of the music under effects can't lower the mark that the attack has to
        // pass.
        var music = Listen(mixer, seconds: 10).Music.Energy.Order().ToList();

        mixer.Play(AudioClip.Get(attack), QuietestAttack, pitch: 1, loop: false);
        double attackLoudest = Listen(mixer, seconds: 1).Effects.Energy.Max();
        mixer.Play(AudioClip.Get("UI点击音效"), gain: 1, pitch: 1, loop: false);
        double clickLoudest = Listen(mixer, seconds: 1).Effects.Energy.Max();

        Assert.True(attackLoudest > music[music.Count / 2], $"{Meter.Lufs(attackLoudest):0.0} LUFS, under the music's median of {Meter.Lufs(music[music.Count / 2]):0.0}");
        Assert.True(clickLoudest <= attackLoudest, $"The click is at {Meter.Lufs(clickLoudest):0.0} LUFS, the attack at {Meter.Lufs(attackLoudest):0.0}");
    }

    /// <summary>
    /// Moves the mixer on by the given seconds, one meter slice at a time. The meters are new on
    /// each call, so earlier stretches don't count, while the mixer keeps its voices and the music
    /// plays on. The output block holds a float for every channel, the other two one per frame.
    /// </summary>
    private static (Meter Music, Meter Effects) Listen(Mixer mixer, int seconds)
    {
        var (music, effects) = (new Meter(), new Meter());
        var block = new float[Mixer.Channels * Meter.SliceSamples];
        var (musicBlock, effectsBlock) = (new float[Meter.SliceSamples], new float[Meter.SliceSamples]);
        for (int i = 0; i < seconds * Meter.SlicesPerSecond; i++)
        {
            mixer.Mix(block, musicBlock, effectsBlock);
            music.Add(musicBlock);
            effects.Add(effectsBlock);
        }
        return (music, effects);
    }
}
