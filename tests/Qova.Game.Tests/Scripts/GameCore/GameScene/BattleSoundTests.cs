/*
 * Checks which sounds and music a battle plays, by reading the voices that the test device
 * records. A test drives the game to a moment with Until, Seconds or Frames, then filters the
 * list: Cries picks out enemy deaths, Playing the music that hasn't been stopped. Voices stay in
 * the list after they have sounded, so tests clear it where earlier ones would be counted.
 */
namespace Qova.Game.Tests;

public class BattleSoundTests
{
    [Fact]
    public void An_enemy_that_dies_cries_once_and_a_field_swept_at_once_is_a_few_different_cries_each_quieter()
    {
        using var arena = new Arena();
        var game = arena.Game.Seconds(1);
        var lone = arena.Enemy(5, 1);
        // The pair of row and column repeats only after 15 enemies, so the twelve stand in
        // different places.
        var crowd = Enumerable.Range(0, 12).Select(i => arena.Enemy(6 + i % 3, i % 5)).ToList();
        game.Seconds(0.5);
        var sounds = game.Device.Sounds;

        lone.Take(1e6f);
        // Killed a second time on purpose: the enemy is already dead and must not cry again.
        lone.直接死亡();
        Assert.Single(Cries(sounds));
        game.Seconds(0.5);
        sounds.Clear();
        foreach (var enemy in crowd)
            enemy.直接死亡();

        var cries = Cries(sounds);
        Assert.Equal(3, cries.DistinctBy(cry => cry.Name).Count());
        Assert.True(cries[0].Gain > cries[1].Gain && cries[1].Gain > cries[2].Gain);
        game.Seconds(0.5);
        // Asked anew after half a second, to show that the other nine cries were dropped and not
        // merely put off.
        Assert.Equal(3, Cries(sounds).Count);
    }

    [Fact]
    public void An_enemy_that_reaches_the_line_is_heard_as_the_base_s_loss_and_not_as_a_death()
    {
        using var arena = new Arena();
        var game = arena.Game.Seconds(1);
        // Marks the guard of this column as spent, so that the enemy gets through to the line.
        game.Guards[1].已经触发过 = true;
        arena.Enemy(-0.5f, 1, speed: 1);
        var sounds = game.Device.Sounds;
        sounds.Clear();

        game.Until(() => game.Field.阵营血量 == 4).Seconds(0.5);

        Assert.Equal((1, 1f, 1f), (sounds.Count(sound => sound.Name == "阵营受伤"), sounds.Single(sound => sound.Name == "阵营受伤").Gain,
            sounds.Single(sound => sound.Name == "阵营受伤").Pitch));
        Assert.Empty(Cries(sounds));
    }

    [Fact]
    public void The_hit_point_that_loses_the_battle_is_silent_as_a_loss_is()
    {
        using var arena = new Arena();
        var game = arena.Game.Seconds(1);
        game.Guards[1].已经触发过 = true;
        // With one hit point left, a single enemy getting through loses the battle.
        game.Field.阵营血量 = 1;
        arena.Enemy(-0.5f, 1, speed: 1);
        var sounds = game.Device.Sounds;
        sounds.Clear();

        game.Until(() => game.Field.失败了).Seconds(3);

        Assert.DoesNotContain(sounds, sound => !sound.Name.StartsWith("音乐/", StringComparison.Ordinal));
    }

    [Fact]
    public void The_march_gives_way_to_the_lift_once_the_last_wave_has_begun_and_all_music_fades_when_the_battle_is_won()
    {
        using var game = TestGame.InBattle();
        var small = new List<敌人生成结构体> { game.Field.敌人波次列表[0][0] with { 生成数量 = 1 } };
        // The same one-enemy list serves as both waves, so the second is the last. Two more frames
        // give the music time to follow the wave.
        game.WithWaves(small, small).Until(() => game.Field.当前敌人波次 == 1).Frames(2);
        Assert.Equal(["音乐/彩色行军"], Playing(game));

        game.Until(() => game.Field.当前敌人波次 == 2, 60).Frames(2);
        Assert.Equal(["音乐/最后一波"], Playing(game));

        foreach (var enemy in game.Enemies)
            enemy.直接死亡();
        game.Until(() => game.Field.通关了, 60).Frames(2);
        Assert.Empty(Playing(game));
        Assert.Contains(game.Device.Sounds, sound => sound.Name == "胜利音效");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_s_rewards_have_their_own_music_once_the_fanfare_rings_out_and_a_loss_s_stay_silent(bool won)
    {
        using var game = TestGame.InBattle();
        var small = new List<敌人生成结构体> { game.Field.敌人波次列表[0][0] with { 生成数量 = 1 } };
        game.WithWaves(small).Until(() => game.Field.当前敌人波次 == 1).Frames(2);
        if (won)
        {
            foreach (var enemy in game.Enemies)
                enemy.直接死亡();
        }
        else
        {
            // The loss is brought about directly: one hit point left, then one blow to the base.
            game.Field.阵营血量 = 1;
            game.Field.阵营受伤();
        }
        game.Until(() => game.Field.HasEnded, 60).Seconds(1);
        Assert.Empty(Playing(game));

        // Both outcomes wait out the length of the fanfare, though only a win plays it. The
        // further 15 seconds show that the music lasts, or that the silence does.
        game.Seconds(AudioClip.Get("胜利音效").Length).Until(() => game.Field.奖励界面.Active).Seconds(15);

        Assert.Equal(won ? ["音乐/凯旋"] : [], Playing(game));
        Assert.Equal(won, game.Device.Sounds.Exists(sound => sound.Name == "胜利音效"));
    }

    [Fact]
    public void The_battle_s_march_goes_through_sections_for_a_minute_and_a_half_before_it_comes_round() =>
        Assert.InRange(AudioClip.Get("音乐/彩色行军").Length, 90, 120);

    private static List<string> Playing(TestGame game) =>
        [.. game.Device.Sounds.Where(sound => sound.Name.StartsWith("音乐/") && !sound.Stopped).Select(sound => sound.Name)];

    /// <summary>
    /// Matches by prefix, because the cries come in several variants with names of their own.
    /// </summary>
    private static List<TestDevice.Voice> Cries(List<TestDevice.Voice> sounds) => sounds.FindAll(sound => sound.Name.StartsWith("敌人/消散"));
}
