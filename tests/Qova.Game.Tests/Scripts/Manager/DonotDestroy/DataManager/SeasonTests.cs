namespace Qova.Game.Tests;

// The test device starts at noon of 15 June.
public class SeasonTests
{
    private static readonly TimeSpan UntilJuly = TimeSpan.FromDays(15.5), Minute = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData("取消", 4)]
    [InlineData("确认", 1)]
    public void The_first_start_of_a_month_resets_the_pass_and_offers_two_levels(string choice, int level)
    {
        using var game = TestGame.AtMainScreen(profile =>
        {
            (profile.当前关卡ID, profile.玩家等级, profile.当前经验, profile.金币数, profile.是否已经购买通行证) = (7, 3, 4, 500, true);
            (profile.已经获得的普通奖励, profile.已经获得的黄金奖励) = ([0], [1]);
        });

        Assert.Equal(7, game.Restart(UntilJuly - Minute).Profile.当前关卡ID);
        Assert.False(game.Shows("关卡重置"));

        Assert.True(game.Restart(Minute).Seconds(0.3).Shows("重置到第：4关"));
        var after = game.Tap(choice).Profile;
        Assert.Equal((7, level, 0, 0, 500, false), (after.月, after.当前关卡ID, after.玩家等级, after.当前经验, after.金币数, after.是否已经购买通行证));
        Assert.Empty(after.已经获得的普通奖励.Concat(after.已经获得的黄金奖励));
    }

    [Fact]
    public void The_advert_count_resets_at_the_first_start_a_whole_day_after_the_last_reset()
    {
        using var game = TestGame.AtMainScreen(profile => profile.今日已看广告次数 = 7);

        Assert.Equal(7, game.Restart(TimeSpan.FromDays(1) - Minute).Profile.今日已看广告次数);
        Assert.Equal(0, game.Restart(Minute).Profile.今日已看广告次数);

        game.Profile.今日已看广告次数 = 2;
        Assert.Equal(2, game.Restart(Minute).Profile.今日已看广告次数);
    }

    [Fact]
    public void An_older_save_gets_the_collections_that_it_lacks()
    {
        byte[] older = SaveFormat.Write(new GameData { 玩家数据 = { 转职字典 = null!, 角色技能等级 = null! } });
        using var game = TestGame.AtMainScreen(device: device => File.WriteAllBytes(device.SavePath, older));

        Assert.Equal((0, 0), (game.Profile.转职字典.Count, game.Profile.角色技能等级.Count));
    }

    [Theory]
    [InlineData(0, 8, 0, 8)]
    [InlineData(0, 25, 2, 7)]
    [InlineData(9, 84, 11, 0)]
    public void Every_level_gained_at_once_costs_what_the_first_did(int from, int gained, int level, int left)
    {
        using var game = TestGame.AtMainScreen(profile => profile.玩家等级 = from);
        game.Profile.AddExp(gained);

        Assert.Equal((level, left), (game.Profile.玩家等级, game.Profile.当前经验));
    }

    [Fact]
    public void Race_changes_remember_the_first_race_and_list_the_hero_once_under_each()
    {
        using var game = TestGame.AtMainScreen();
        var hero = ConfigManager.Instance.HeroData.获取默认英雄数据(英雄种族.瑞德);
        string name = hero.英雄文本数据.角色名称;

        game.Profile.转职(hero, 英雄种族.瑞德, 英雄种族.布鲁);
        game.Profile.转职(hero, 英雄种族.布鲁, 英雄种族.格润);
        game.Profile.转职(hero, 英雄种族.格润, 英雄种族.布鲁);

        Assert.Equal((英雄种族.瑞德, 英雄种族.布鲁), game.Profile.转职字典[name]);
        Assert.Equal([1, 1, 1, 0, 0, 0], game.Profile.已经获得的英雄.Values.Select(owned => owned.Count(name.Equals)));
    }
}
