/*
 * Walks through the main screen, loadout, skills, hero details and race change by tapping what a
 * player would tap. NewPlayer uses the default profile, while the other tours start from prepared
 * ones. Each tour is one continuous session, so a panel must be closed before the next tap can
 * reach what lies behind it, and reordering steps changes what later taps find.
 */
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
            // The device is prepared before the game starts. The keys of Pages begin with the
            // RemoteTexts address, so the two must be changed together.
            device.Addresses = device.Addresses with { RemoteTexts = "http://texts.test" };
            device.Pages["http://texts.test/dazoredozo/GG"] = "各位指挥官：\n\n新赛季已经开启！通关和扫荡都能获得通行证经验，别忘了领取奖励。\n\n祝大家旗开得胜。";
            device.Pages["http://texts.test/dazoredozo/SignInURL"] = "https://texts.test/sign-in";
        });
        snap(game.Seconds(0.5), "announcement");
        snap(game.Tap("知道了").Tap("扫荡").Seconds(0.6), "sweep");
        // Kept for the rest of the tour: its button opens the level, skill and detail panels, and
        // its name later finds the matching loadout card.
        var hero = 开始UI.Instance._英雄按钮列表[1];
        snap(game.Tap("点击任意位置继续").Tap(hero.Node), "home-late");
        snap(game.Tap("升级"), "level-up");
        // Taken 0.15 seconds after release, while the level-up is still fresh; the next step plays
        // a full second before closing the panel.
        snap(game.Press(TestGame.PlaceOf(升级UI.Instance.升级花费.Node)).Release().Seconds(0.15), "level-up-done");
        snap(game.Seconds(1).Tap("close").Tap(hero.Node).Tap("技能"), "skills-late");
        snap(game.Tap("close").Tap(hero.Node).Tap("详情"), "hero-info");

        // Opens the panel directly with invented field stats, which saves playing a battle to get
        // a hero with bonuses.
        角色信息UI.Instance.展示场上角色信息(hero._英雄数据, new 角色属性 { 最大生命值 = 12480, 伤害值 = 386, 攻击间隔 = -0.2f, 攻速 = 1.3f });
        snap(game.Seconds(0.3), "hero-info-on-field");

        game.Tap("close").Tap("备战");
        snap(game.Tap(game.Card("奥拉").Node).Seconds(0.3), "loadout-late");
        snap(game.Tap(game.Card(hero.HeroName).Node), "loadout-one-colour");
    }

    /// <summary>A blue hero becomes red through its card in the library, and fights red.</summary>
    [Tour]
    public static void RaceChange(Snap snap)
    {
        using var game = TestGame.AtMainScreen(Profiles.Middle);
        string blue = ConfigManager.Instance.HeroData.英雄数据字典[英雄种族.布鲁][0].英雄文本数据.角色名称;
        // The card needs a race change button as well as the right name; First throws if the
        // prepared profile has no such card.
        var card = game.Tap("备战").Seconds(0.3).Cards.First(card => card.HeroName == blue && card.转职按钮 != null);
        snap(game.Tap(card.Node), "race-change-card");
        snap(game.Tap("转职").Seconds(0.5), "race-change");
        snap(game.Tap("瑞德").Seconds(0.15), "race-change-paid");
        snap(game.Seconds(0.5), "race-change-owned");

        // The hero keeps its name through the change, so the race has to be compared too in order
        // to find the red card.
        game.Tap("close").Tap(game.Cards.First(card => card.HeroName == blue && card._英雄数据.英雄种族 == 英雄种族.瑞德).Node);
        snap(game, "race-change-loadout");
        game.Tap("出战");
        // The race's enum value serves as the child index, so the children must stay in the order
        // of the enum.
        snap(game.Tap(备战UI.Instance.出站根节点.Children[(int)英雄种族.瑞德]).Seconds(0.3), "race-change-one-colour");
        game.Tap("战斗").Tap("开始战斗").Tap("普通模式").FinishSceneSwitch();
        // Two pieces are dropped and the third is left in hand for the picture.
        game.WithPiece(英雄种族.瑞德).DropPiece(2, 3).WithPiece(英雄种族.布鲁).DropPiece(2, 5).WithPiece(英雄种族.瑞德);
        snap(game.Seconds(0.5), "race-change-field");
    }
}
