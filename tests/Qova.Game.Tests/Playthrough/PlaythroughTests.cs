/*
 * Plays battles from start to reward and checks what they leave in the profile and on the screen.
 * A test makes a TestGame, either loaded as a new player or put at the main screen with a prepared
 * profile, and hands it to a Player that taps its way through. The usual order is ReadStory or
 * Start, then Fight, then Claim, since the reward reaches the profile only with the claim. The
 * last test instead records a battle's course and compares it between runs.
 */
using Qova.Game.Authoring;

namespace Qova.Game.Tests;

/// <summary>Whole battles in the whole game, played by the scripted player.</summary>
public class PlaythroughTests
{
    [Fact]
    public void A_new_player_wins_the_first_level_starts_the_second_and_finds_the_progress_after_a_restart()
    {
        using var game = new TestGame().Load();
        var player = new Player(game);

        var battle = player.ReadStory().Fight();
        Assert.True(battle.Won);

        player.Claim();
        // Read after the claim but before the next start, so that the check after the restart can
        // tell the kept gold from the 5 stamina that the start costs.
        int gold = game.Profile.金币数, stamina = game.Profile.体力数;
        Assert.Equal(10 * battle.Wave, gold);
        Assert.True(game.Shows("第2关"));

        player.Start();
        Assert.True(game.Field.Exists());
        Assert.Equal(ConfigManager.Instance.关卡列表.获取关卡数据(2), game.Field.敌人波次列表);

        // The restart comes in the middle of the second battle. The game must come back showing
        // level 2, with the stamina still spent.
        game.Restart();
        Assert.True(game.Shows("第2关"));
        Assert.Equal((gold, stamina - 5), (game.Profile.金币数, game.Profile.体力数));
    }

    /// <summary>
    /// The advert doubles the gold, from 10 to 20 for each wave, but raises the diamonds from 2 to
    /// 5, so the two are given separately.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 2)]
    [InlineData(true, 20, 5)]
    public void A_win_pays_the_plain_reward_or_after_the_advert_the_doubled_one(bool doubled, int goldPerWave, int diamonds)
    {
        using var game = new TestGame().Load();
        var player = new Player(game);
        var battle = player.ReadStory().Fight();
        // Diamonds are checked as a gain over this balance, while the gold is compared as a total
        // and so must have been zero before the claim.
        int before = game.Profile.钻石数;

        player.Claim(doubled);

        Assert.Equal((goldPerWave * battle.Wave, before + diamonds), (game.Profile.金币数, game.Profile.钻石数));
        Assert.True(game.Shows("第2关"));
    }

    [Fact]
    public void Between_battles_the_player_fields_the_strongest_hero_it_owns_of_a_colour_and_spends_its_diamonds()
    {
        // Index 1 is the second blue hero in the table. The profile below owns it at level 9, so
        // that the player has a reason to prefer it.
        var tables = TableFiles.Shipped;
        var stronger = tables.HeroData.英雄数据字典[英雄种族.布鲁][1].英雄文本数据.角色名称;
        using var game = TestGame.AtMainScreen(profile =>
        {
            (profile.当前关卡ID, profile.钻石数) = (6, tables.指挥官技能Data.指挥官技能结构[0].解锁花费 + 16 * 6);
            profile.已经获得的英雄[英雄种族.布鲁].Add(stronger);
            profile.当前所有英雄等级[stronger] = 9;
        });

        new Player(game).Spend();

        Assert.Equal(stronger, game.Profile.当前选择出站的英雄[英雄种族.布鲁]);
        Assert.Equal(["雷霆一击"], game.Profile.已经解锁的指挥官技能);
        Assert.All(game.Profile.当前选择出站的英雄.Values, hero => Assert.Equal(1, game.Profile.角色技能等级.GetValueOrDefault(hero)));
        // The purse held just the price of the first commander skill plus 16 * 6, so zero here
        // means that the player bought that skill and the skill levels checked above, and had
        // nothing left over.
        Assert.Equal(0, game.Profile.钻石数);
    }

    [Fact]
    public void An_idle_player_loses_takes_the_consolation_and_stays_at_the_level()
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 3);
        var player = new Player(game, Temperament.Idle);

        var battle = player.Start().Fight();
        Assert.Equal((false, 0), (battle.Won, battle.BaseHealth));

        player.Claim();
        // The gold is read after a restart, which shows that the consolation was saved and not
        // only displayed. A lost battle pays the same 10 for each wave as a plain win.
        Assert.Equal(10 * battle.Wave, game.Restart().Profile.金币数);
        Assert.True(game.Shows("第3关"));
    }

    [Fact]
    public void Leaving_by_the_pause_panel_pays_nothing_and_the_next_battle_starts_afresh()
    {
        using var game = TestGame.AtMainScreen();
        var player = new Player(game);
        // The time limit stops the player while the battle is still running, with heroes on the
        // field for the next battle to get rid of.
        player.Start().Fight(atMostSeconds: 10);
        Assert.NotEmpty(game.Field.LivingHeroes());

        game.Tap("pause").Tap("退出战斗").FinishSceneSwitch();
        Assert.False(game.Field.Exists());
        Assert.Equal((1, 0, 25), (game.Profile.当前关卡ID, game.Profile.金币数, game.Profile.体力数));

        player.Start();
        Assert.Empty(game.Field.LivingHeroes());
        // The pause panel had stopped the clock, so leaving through it must let the clock go or
        // the next battle would stand still.
        Assert.Equal(1, Stage.Clock.Scale);
    }

    [Fact]
    public void Endless_mode_goes_on_from_level_to_level_until_the_base_falls()
    {
        using var game = TestGame.AtMainScreen(profile => profile.当前关卡ID = 10, tables: tables =>
        {
            // Gives each level the same single wave of three enemies, one second apart, so that
            // levels pass quickly and the run gets beyond level 2 before the base falls. The copy
            // made by "with" leaves the group in the first level as it was.
            var levels = tables.关卡列表.关卡数据列表;
            var imps = levels[0].敌人波次列表[0][0] with { 开始时间 = 0, 生成数量 = 3, 生成间隔 = 1 };
            levels.ForEach(level => level.敌人波次列表 = [[imps]]);
        });
        var player = new Player(game);

        var run = player.Start(游戏模式.无尽模式).Fight();
        Assert.True(game.Field.失败了);
        Assert.True(run.Level > 2, $"It ended in level {run.Level}.");

        player.Claim();
        // Endless mode leaves the profile at level 10. With one wave in a level, the pay of 10 for
        // each wave comes to 10 for each level reached.
        Assert.Equal((10, 10 * run.Level), (game.Profile.当前关卡ID, game.Profile.金币数));
        player.Start();
        Assert.Equal(0, game.Field.无尽模式关卡Id);
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_battle_with_or_without_drawing_sound_and_effects()
    {
        var shown = Course(seed: 7, shown: true);

        Assert.Equal(shown, Course(seed: 7, shown: false));
        // Another seed must give another course. Without this, two empty or constant recordings
        // would pass the check above.
        Assert.NotEqual(shown, Course(seed: 8, shown: false));
    }

    /// <summary>The place and the hit points of every unit, all through a late battle.</summary>
    private static List<(Vector2, float)> Course(int seed, bool shown)
    {
        using var game = TestGame.AtMainScreen(Profiles.Late, seed: seed);
        // One flag sets all three switches, so the hidden run has sound, effects and 瓢字 off
        // together.
        DataManager.Settings.关闭音效 = DataManager.Settings.关闭特效 = DataManager.Settings.关闭瓢字 = !shown;
        List<(Vector2, float)> course = [];
        int looks = 0;
        new Player(game) { Watching = Look }.Start().Fight(atMostSeconds: 150);
        return course;

        void Look()
        {
            // Places and hit points are compared exactly and in order, enemies before heroes, so
            // even a change in the order of units counts as a difference.
            course.AddRange(game.Enemies.Concat<CharacterBase>(game.Field.LivingHeroes()).Select(unit => (unit.Position, unit.剩余血量)));
            // Takes a picture at looks 0, 20, 40 and so on, which makes the shown run really draw.
            // Each picture overwrites the last.
            if (shown && looks++ % 20 == 0)
                game.Screenshot(Path.Combine(game.Device.DataFolder, "frame.png"), width: 108);
        }
    }
}
