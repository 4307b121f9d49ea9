namespace Qova.Playtest;

public static class HomeTours
{
    [Tour]
    public static void NewPlayer(Snap snap)
    {
        using var game = TestGame.AtMainScreen();
        snap(game.Seconds(1), "home-new");
        snap(game.Tap("开始战斗"), "modes-new");
        snap(game.Tap("close").Tap("备战").Seconds(0.3), "loadout-new");
        snap(game.Tap(game.Card("奥拉").Node).Tap("技能"), "skills-new");
        snap(game.Tap("close").Tap(game.Card("奥拉").Node).Tap("详情"), "hero-info-new");
    }

    [Tour]
    public static void LatePlayer(Snap snap)
    {
        using var game = TestGame.AtMainScreen(Profiles.Late, device =>
        {
            device.Addresses = device.Addresses with { RemoteTexts = "http://texts.test" };
            device.Pages["http://texts.test/dazoredozo/GG"] = "各位指挥官：\n\n新赛季已经开启！通关和扫荡都能获得通行证经验，别忘了领取奖励。\n\n祝大家旗开得胜。";
            device.Pages["http://texts.test/dazoredozo/SignInURL"] = "https://texts.test/sign-in";
        });
        snap(game.Seconds(0.5), "announcement");
        snap(game.Tap("知道了").Tap("扫荡").Seconds(0.6), "sweep");
        var hero = 开始UI.Instance._英雄按钮列表[1];
        snap(game.Tap("点击任意位置继续").Tap(hero.Node), "home-late");
        snap(game.Tap("升级"), "level-up");
        snap(game.Press(TestGame.PlaceOf(升级UI.Instance.升级花费.Node)).Release().Seconds(0.15), "level-up-done");
        snap(game.Seconds(1).Tap("close").Tap(hero.Node).Tap("技能"), "skills-late");
        snap(game.Tap("close").Tap(hero.Node).Tap("详情"), "hero-info");

        角色信息UI.Instance.展示场上角色信息(hero._英雄数据, new 角色属性 { 最大生命值 = 12480, 伤害值 = 386, 攻击间隔 = -0.2f, 攻速 = 1.3f });
        snap(game.Seconds(0.3), "hero-info-on-field");

        game.Tap("close").Tap("备战");
        snap(game.Tap(game.Card("奥拉").Node).Seconds(0.3), "loadout-late");
        snap(game.Tap(game.Card(hero.HeroName).Node), "loadout-one-colour");

        转职UI.Instance.展示转职界面("奥拉");
        snap(game.Seconds(0.5), "race-change");
    }
}
