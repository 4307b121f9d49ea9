/*
 * Listens to the voices that the test device records while sound effects and scene music play.
 * Effects are counted after Quiet has emptied the record; music is picked out by its name prefix.
 * Stopped voices stay in the record, so tests about what is playing now filter on Stopped.
 */
namespace Qova.Game.Tests;

public class SoundTests
{
    [Fact]
    public void The_varied_player_drops_a_clip_repeated_within_a_tenth_of_a_game_second()
    {
        using var game = Quiet();
        Play(SoundType.合成音效);
        Play(SoundType.合成音效);
        Play(SoundType.升星音效);
        // The gap is measured in game time: a real second passes while the clock is held, yet the
        // clip still counts as just played and is dropped, leaving the count at 2.
        Stage.Clock.Hold(this);
        game.Seconds(1);
        Play(SoundType.合成音效);
        Assert.Equal(2, game.Device.Sounds.Count);

        Stage.Clock.Release(this);
        game.Seconds(0.12);
        Play(SoundType.合成音效);
        Assert.Equal(3, game.Device.Sounds.Count);
        Assert.Equal(3, game.Device.Sounds.DistinctBy(sound => sound.Pitch).Count());
        // A requested volume of 0.5 comes out between 80 and 100 percent of itself, and the pitch
        // within a tenth of normal.
        Assert.All(game.Device.Sounds, sound => Assert.True(sound is { Gain: >= 0.4f and <= 0.5f, Pitch: >= 0.9f and <= 1.1f }));

        static void Play(SoundType type) => SoundManager.Instance.PlaySoundEffect(type, 0.5f, false);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void Plain_and_unvaried_sounds_play_as_they_are_unless_switched_off(bool off, int played)
    {
        using var game = Quiet();
        DataManager.Settings.关闭音效 = off;
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
        SoundManager.Instance.PlaySoundEffect(SoundType.UI点击音效);
        // With true as the last argument the 0.3 is not applied: the clip plays at full gain and
        // normal pitch. The two clicks before it are not thinned out, and null plays nothing,
        // which makes three.
        SoundManager.Instance.PlaySoundEffect(SoundType.升级音效, 0.3f, true);
        SoundManager.Instance.PlaySoundEffect(null, 1, false);

        Assert.Equal(Enumerable.Repeat((1f, 1f), played), game.Device.Sounds.Select(sound => (sound.Gain, sound.Pitch)));
    }

    [Fact]
    public void The_menus_play_their_list_round_and_muted_music_runs_on_at_no_volume()
    {
        using var game = TestGame.AtMainScreen();
        DataManager.Settings.关闭音乐 = true;
        // Hurries the tracks along so that the list of two comes round to its first entry again.
        // Muting must not stop this, since it only takes the gain to 0.
        Stage.Clock.Speed = 100;
        game.Until(() => Music(game).Count == 3);

        Assert.Equal(["音乐/黄昏城堡", "音乐/星夜", "音乐/黄昏城堡"], Music(game).Select(voice => voice.Name));
        var playing = Assert.Single(Music(game), voice => !voice.Stopped);
        Assert.Equal(0, playing.Gain);

        DataManager.Settings.关闭音乐 = false;
        game.Frames(1);
        // The same voice becomes audible again, without a new one being started.
        Assert.Equal(1, playing.Gain);
    }

    [Fact]
    public void Each_scene_plays_only_its_own_music()
    {
        using var game = TestGame.InBattle();
        Assert.Equal("音乐/彩色行军", Assert.Single(Music(game), voice => !voice.Stopped).Name);

        MainManager.Instance.切换备战场景();
        Assert.Equal("音乐/黄昏城堡", Assert.Single(Music(game.FinishSceneSwitch()), voice => !voice.Stopped).Name);
    }

    [Fact]
    public void Game_speed_never_restarts_a_lone_clip()
    {
        using var game = Quiet();
        var march = AudioClip.Get("音乐/彩色行军");
        Stage.Scene.Add(new Node().With(new BGM(march)));
        // One clip length of game time now passes in each real second, so 1.5 s goes well beyond
        // the clip's end by the game's clock. A second voice would mean that the music was timed
        // by that clock.
        Stage.Clock.Speed = march.Length;

        Assert.Single(Music(game.Seconds(1.5)), voice => voice.Name == march.Name);
    }

    private static List<TestDevice.Voice> Music(TestGame game) => game.Device.Sounds.FindAll(voice => voice.Name.StartsWith("音乐/"));

    /// <summary>
    /// Clears the sounds made while reaching the main screen, so that counts start at zero. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame Quiet()
    {
        var game = TestGame.AtMainScreen();
        game.Device.Sounds.Clear();
        return game;
    }
}
